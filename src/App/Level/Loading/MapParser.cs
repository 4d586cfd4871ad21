namespace App;

/// <summary>
/// Builds a level from its layout: pre-validation, the background, the main table (hero start, props, the exit,
/// boss walls, soft and hard blocks, monsters and bosses), post-validation. No stage stops the parse.
/// </summary>
public sealed class MapParser : IMapParser
{
    private readonly List<IMapParser> _parsers;

    public MapParser()
    {
        Background = new TileMapParser(0, 0);
        _parsers =
        [
            new PreValidateTileParser(),
            Background,
            new SingleTileParser(new SingleTileHandler()
                .AddCommonHandlers()
                .AddSoftBlockHandlers()
                .AddHardBlockHandlers()
                .AddMonsterHandlers()),
            new PostValidateTileParser(),
        ];
    }

    public TileMapParser Background { get; }

    public void Parse(ILevelManager manager, ITileManager tileManager)
    {
        foreach (var parser in _parsers) parser.Parse(manager, tileManager);
    }
}
