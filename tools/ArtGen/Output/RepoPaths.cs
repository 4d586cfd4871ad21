namespace ArtGen.Output;

/// <summary>Finds the repository from wherever the tool or its tests run.</summary>
public static class RepoPaths
{
    public const string SOLUTION_FILE = "Fusegrid.sln";

    public static string RepoRoot(string? start = null)
    {
        var dir = new DirectoryInfo(start ?? Directory.GetCurrentDirectory());
        for (var d = dir; d is not null; d = d.Parent)
        {
            if (File.Exists(Path.Combine(d.FullName, SOLUTION_FILE)))
            {
                return d.FullName;
            }
        }

        // Fall back to the tool's own location (dotnet run may start elsewhere).
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d is not null; d = d.Parent)
        {
            if (File.Exists(Path.Combine(d.FullName, SOLUTION_FILE)))
            {
                return d.FullName;
            }
        }

        throw new DirectoryNotFoundException($"No {SOLUTION_FILE} above '{dir.FullName}'; pass --out DIR.");
    }

    public static string DefaultArtFolder() => Path.Combine(RepoRoot(), "src", "App", "Content", "Art");
}
