using ArtGen;
using ArtGen.Output;

// Usage: ArtGen [--out DIR] [--sheet FILE [--only TEXT]]
// --sheet writes a labelled contact sheet of every sprite instead of the atlases; --only keeps
// the entries whose label contains TEXT.
string? outDir = null;
string? sheet = null;
string? only = null;
for (int i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--out" when i + 1 < args.Length:
            outDir = args[++i];
            break;
        case "--sheet" when i + 1 < args.Length:
            sheet = args[++i];
            break;
        case "--only" when i + 1 < args.Length:
            only = args[++i];
            break;
        default:
            Console.Error.WriteLine($"Unknown argument '{args[i]}'. Usage: ArtGen [--out DIR] [--sheet FILE [--only TEXT]]");
            return 2;
    }
}

if (sheet is not null)
{
    ContactSheet.Write(sheet, only);
    Console.WriteLine($"Wrote {sheet}");
    if (outDir is null)
    {
        return 0;
    }
}

outDir ??= RepoPaths.DefaultArtFolder();
foreach (var file in ArtGenerator.GenerateAll(outDir))
{
    Console.WriteLine($"Wrote {Path.Combine(outDir, file)}");
}

return 0;
