using Engine.Assets;
using Engine.Diagnostics;

namespace App;

/// <summary>
/// What monsters and bosses are drawn with: the "creatures" atlas and the figures' bind poses, read once. A
/// missing atlas or figure file is logged and the rigs come out as bare skeletons: bones, clips and timings, no
/// pictures.
/// </summary>
public sealed class CreatureArt
{
    public const string ATLAS = "creatures";

    public CreatureArt(Atlas? atlas, CreatureParts parts)
    {
        Atlas = atlas;
        Parts = parts;
    }

    /// <summary>Art without pictures (tests and missing files).</summary>
    public static CreatureArt Empty { get; } = new(null, CreatureParts.Empty);

    public Atlas? Atlas { get; }

    public CreatureParts Parts { get; }

    /// <summary>The parts of a figure ("monster/Bee"), none when it is unknown.</summary>
    public IReadOnlyList<CreaturePart> Figure(string name) => Parts.Of(name);

    public Sprite? Sprite(string name) => Atlas?.Find(name);

    public static CreatureArt Load(AssetRegistry assets)
    {
        Atlas? atlas;
        try { atlas = assets.LoadAtlas(ATLAS); }
        catch (AssetException e)
        {
            Log.Error($"Monsters and bosses are drawn without pictures: {e.Message}");
            atlas = null;
        }
        var parts = CreatureParts.Load(assets);
        return atlas == null && ReferenceEquals(parts, CreatureParts.Empty) ? Empty : new CreatureArt(atlas, parts);
    }
}
