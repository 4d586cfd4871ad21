namespace App;

/// <summary>Turns input into the hero's direction, bomb planting and booster use, once per step.</summary>
public interface IController
{
    bool IsEnabled { get; set; }

    void Process(ICharacterManager manager, float delta);
}
