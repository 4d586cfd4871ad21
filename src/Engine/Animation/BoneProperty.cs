namespace Engine.Animation;

/// <summary>What a bone timeline animates. Values are relative to the setup pose: translation and rotation (degrees) add to it, scale multiplies it.</summary>
public enum BoneProperty
{
    Translate = 0,
    Rotate = 1,
    Scale = 2,
}
