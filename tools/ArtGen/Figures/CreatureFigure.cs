using SkiaSharp;

namespace ArtGen.Figures;

/// <summary>
/// A creature in one view: the folder its sprites go to ("hero/Khung Long Xanh/side"), the canvas
/// its parts are drawn on, the root point (between the feet, on the ground) and the parts in
/// drawing order, back to front.
/// </summary>
public sealed record CreatureFigure(string Folder, int CanvasSize, SKPoint Root, IReadOnlyList<CreaturePart> Parts);
