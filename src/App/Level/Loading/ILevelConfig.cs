using Engine.Assets;

namespace App;

/// <summary>One level's authored settings.</summary>
public interface ILevelConfig
{
    /// <summary>The layout the level is built from.</summary>
    TileMap TileMap { get; }

    /// <summary>Extra horizontal margin of the camera bounds, in cells.</summary>
    int OffsetX { get; }

    Audio Bgm { get; }

    /// <summary>The background picture behind the map; null when the art is not loaded.</summary>
    Sprite? Bg { get; }

    /// <summary>Seconds on the level clock.</summary>
    float Duration { get; }

    IList<IBlockGenerationConfig> Blocks { get; }

    /// <summary>One entry per monster to place on a free cell (boss skins mark a boss level and are not placed).</summary>
    IList<MonsterSkin> Monsters { get; }

    /// <summary>Randomly scattered soft blocks of one skin.</summary>
    public interface IBlockGenerationConfig
    {
        TileType Type { get; }

        /// <summary>0..1: a free cell gets a block when the density exceeds a draw in [0, 1].</summary>
        float Density { get; }
    }
}
