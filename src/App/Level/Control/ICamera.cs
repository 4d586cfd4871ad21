namespace App;

/// <summary>The level camera's per-step follow of the hero.</summary>
public interface ICamera
{
    void Process(Character character, float delta);
}
