using Engine.Assets;
using Engine.Loop;

namespace App;

/// <summary>
/// Reads every content file the game needs from its first screen on: before the first frame the atlases with
/// their indexes (the host then checks each image and starts decoding it), and once that frame is on screen, first
/// thing in start-up, the creature figures, the settings, the level tuning and the level list (parsing those takes
/// longer than a frame). A missing or broken one throws one <see cref="AssetException"/> naming the file and what
/// is wrong, so the game stops with that message rather than running without it. Each level's map is read when
/// its level opens, so a broken map stops only that level.
/// </summary>
public static class StartupContent
{
    /// <summary>The atlases the screens and levels draw from, the splash's first.</summary>
    public static readonly IReadOnlyList<string> Atlases =
        [SceneKit.UI_ATLAS, SceneKit.COMMON_ATLAS, SceneKit.BACKGROUNDS_ATLAS, SceneKit.BOMBS_ATLAS, CreatureArt.ATLAS, MapArt.ATLAS];

    /// <summary>How many of <see cref="Atlases"/> the splash draws from.</summary>
    private const int FIRST_SCREEN_ATLASES = 3;

    /// <summary>What the first frame draws from: the splash's atlases.</summary>
    public static void CheckFirstScreen(GameLoop loop)
    {
        ArgumentNullException.ThrowIfNull(loop);
        foreach (var atlas in Atlases.Take(FIRST_SCREEN_ATLASES)) loop.Assets.LoadAtlas(atlas);
    }

    /// <summary>The rest, before any service or level reads it.</summary>
    public static void CheckTheRest(GameLoop loop)
    {
        ArgumentNullException.ThrowIfNull(loop);
        var assets = loop.Assets;
        foreach (var atlas in Atlases.Skip(FIRST_SCREEN_ATLASES)) assets.LoadAtlas(atlas);
        CreatureParts.Read(assets);
        loop.SetService(GameSettings.Read(assets));
        LevelContent.For(loop);
    }
}
