using Engine.Assets;
using Engine.Loop;

namespace App;

/// <summary>
/// Reads, before the first frame, every content file the game needs from its first screen on: the atlases with
/// their indexes (the host then checks each image), the creature figures, the settings, the level tuning and the
/// level list. A missing or broken one throws one <see cref="AssetException"/> naming the file and what is wrong,
/// so the game stops with that message rather than running without it. Each level's map is read when its level
/// opens, so a broken map stops only that level.
/// </summary>
public static class StartupContent
{
    /// <summary>The atlases the screens and levels draw from.</summary>
    public static readonly IReadOnlyList<string> Atlases =
        [SceneKit.UI_ATLAS, SceneKit.COMMON_ATLAS, SceneKit.BACKGROUNDS_ATLAS, SceneKit.BOMBS_ATLAS, CreatureArt.ATLAS, MapArt.ATLAS];

    public static void Check(GameLoop loop)
    {
        ArgumentNullException.ThrowIfNull(loop);
        var assets = loop.Assets;
        foreach (var atlas in Atlases) assets.LoadAtlas(atlas);
        CreatureParts.Read(assets);
        loop.SetService(GameSettings.Read(assets));
        LevelContent.For(loop);
    }
}
