namespace ArtGen.Atlas;

/// <summary>Where the packer put a sprite: the top-left pixel of its visible region.</summary>
public readonly record struct PackedSprite(SpriteDef Sprite, int X, int Y);
