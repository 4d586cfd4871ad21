namespace App;

/// <summary>An on-screen action button: its press is latched until a step reads and clears it.</summary>
public interface IButtonController
{
    ButtonControllerType Type { get; }

    bool IsPressed { get; set; }
}
