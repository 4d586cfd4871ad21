namespace Engine.Tiles;

/// <summary>
/// The one error <see cref="TileMapReader"/> raises: the map (or a tileset it uses) cannot be
/// read. <see cref="Path"/> names the map file and <see cref="Reason"/> says what is wrong,
/// naming the layer, cell or tileset file where that helps.
/// </summary>
public sealed class TileMapFormatException : Exception
{
    public TileMapFormatException(string path, string reason, Exception? innerException = null)
        : base($"Cannot read tile map '{path}': {reason}", innerException)
    {
        Path = path;
        Reason = reason;
    }

    /// <summary>The map file, as given to the reader.</summary>
    public string Path { get; }

    public string Reason { get; }
}
