namespace Nuvo;

/// <summary>
/// A banner's visibility and placement, in screen pixels. Callers of the outermost banner use a bottom-left origin
/// with y up; below the generic banner layer the origin is the top-left corner with y down.
/// </summary>
public interface IBannerAd : IAd
{
    bool IsVisible { set; }

    /// <summary>The point of the banner that <see cref="Position"/> places, as fractions of its width and height.</summary>
    (float X, float Y) Anchor { set; }

    /// <summary>Where the anchor point goes, in pixels.</summary>
    (float X, float Y) Position { set; }

    /// <summary>The banner's size in pixels.</summary>
    (float X, float Y) Size { set; }
}
