namespace App;

/// <summary>A block configuration record; everything false or 0 until set.</summary>
public sealed class DefaultBlockConfig : IBlockConfig
{
    public TileType Skin { get; set; }
    public bool IsDestroyable { get; set; }
    public bool IsPassable { get; set; }
    public bool CanDropBooster { get; set; }
    public bool CanDropExit { get; set; }
    public int Width { get; set; }
    public int Height { get; set; }

    /// <summary>A 1x1 destroyable block that may drop a booster: the scattered soft block.</summary>
    public static DefaultBlockConfig SoftBlock() => new()
    {
        IsDestroyable = true,
        CanDropBooster = true,
        IsPassable = false,
        CanDropExit = false,
        Width = 1,
        Height = 1,
    };
}
