using System.Text;
using LevelGen;

// A drafting helper for level maps. "draft SKETCH MAP" writes the Tiled map a text sketch describes (see
// README.md); "sketch MAP STAGE" prints a map back as a sketch. The committed maps are the source of the levels.
try
{
    switch (args)
    {
        case ["draft", var sketchFile, var mapFile]:
            var map = Drafter.Draft(Sketch.Parse(File.ReadAllText(sketchFile)));
            File.WriteAllText(mapFile, TiledWriter.Write(map), new UTF8Encoding(false));
            Console.WriteLine($"Wrote {mapFile} ({map.Width}x{map.Height})");
            return 0;
        case ["sketch", var mapFile, var stage]:
            Console.Write(Sketcher.Print(MapReader.Read(File.ReadAllText(mapFile)), StageKit.Named(stage)));
            return 0;
        default:
            Console.Error.WriteLine("usage: LevelGen draft SKETCH.txt MAP.tmj | LevelGen sketch MAP.tmj forest|lava|ice|galaxy");
            return 2;
    }
}
catch (SketchException e)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}
catch (IOException e)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}
