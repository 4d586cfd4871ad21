namespace Engine.Tweening;

/// <summary>The easing curves tweens and sequences can use. <see cref="OutQuad"/> is the default.</summary>
public enum Ease
{
    Linear = 0,
    OutQuad = 1,
    InSine = 2,
    OutSine = 3,
    InBack = 4,
    OutBack = 5,
}
