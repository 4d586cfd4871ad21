using SkiaSharp;

namespace ArtGen.Families;

/// <summary>Colours of one hero skin, keyed by its skeleton skin name.</summary>
public sealed record HeroSkin(string Name, SKColor Body, SKColor Belly, SKColor Spikes);
