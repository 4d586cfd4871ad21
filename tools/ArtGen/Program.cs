using ArtGen;
using ArtGen.Output;

// Usage: ArtGen [--out DIR] [--sheet FILE]
string? outDir = null;
string? sheet = null;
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
        default:
            Console.Error.WriteLine($"Unknown argument '{args[i]}'. Usage: ArtGen [--out DIR] [--sheet FILE]");
            return 2;
    }
}

if (sheet is not null)
{
    ContactSheet.Write(sheet);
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
