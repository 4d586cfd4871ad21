namespace App;

/// <summary>How a block behaves; it covers Width x Height cells from its anchor cell towards +x and +y.</summary>
public interface IBlockConfig
{
    bool IsDestroyable { get; }
    bool IsPassable { get; }
    bool CanDropBooster { get; }
    bool CanDropExit { get; }
    int Width { get; }
    int Height { get; }
}
