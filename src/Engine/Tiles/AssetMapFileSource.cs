using System.Diagnostics.CodeAnalysis;
using Engine.Assets;

namespace Engine.Tiles;

/// <summary>
/// Map files from the game's <see cref="AssetRegistry"/>: texts registered in memory first,
/// then the content folder, by content path ("Levels/level-01.tmj", "Art/tileset.tsj").
/// </summary>
public sealed class AssetMapFileSource : IMapFileSource
{
    private readonly AssetRegistry _assets;

    public AssetMapFileSource(AssetRegistry assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        _assets = assets;
    }

    public bool TryReadText(string path, [NotNullWhen(true)] out string? text)
    {
        ArgumentNullException.ThrowIfNull(path);
        // The reader hands over only folded content paths; a rooted one would reach past the content folder.
        if (path.Length == 0 || path[0] is '/' or '\\' || Path.IsPathRooted(path))
            throw new UnauthorizedAccessException($"'{path}' is not a path inside the content folder.");
        if (_assets.TryLoadText(path, out string found))
        {
            text = found;
            return true;
        }
        text = null;
        return false;
    }
}
