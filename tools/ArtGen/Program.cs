using ArtGen;
using ArtGen.Output;

// Usage: ArtGen [--out DIR] [--sheet FILE [--only TEXT] [--box PX]]
// --sheet writes a labelled contact sheet of every sprite instead of the atlases; --only keeps
// the entries whose label contains TEXT; --box sets the preview size of each entry (default 92).
string? outDir = null;
string? sheet = null;
string? only = null;
int box = ContactSheet.BOX;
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
        case "--box" when i + 1 < args.Length && int.TryParse(args[i + 1], out int size) && size is >= 16 and <= 1024:
            box = size;
            i++;
            break;
        default:
            Console.Error.WriteLine($"Unknown argument '{args[i]}'. Usage: ArtGen [--out DIR] [--sheet FILE [--only TEXT] [--box PX]]");
            return 2;
    }
}

if (sheet is not null)
{
    ContactSheet.Write(sheet, only, box);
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
