namespace Engine.UI;

public enum ImageType
{
    Simple,
    Sliced,
    /// <summary>Only the left <see cref="Image.FillAmount"/> of the image is drawn (bars).</summary>
    Filled,
}
