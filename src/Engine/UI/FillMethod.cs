namespace Engine.UI;

/// <summary>The direction a <see cref="ImageType.Filled"/> image fills in as its amount grows.</summary>
public enum FillMethod
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}
