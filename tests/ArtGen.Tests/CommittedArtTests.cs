/*
 * Generates all art into a temporary folder and compares it with the repository's art folder in
 * both directions: first for files that are missing or differ, then for files the generator does
 * not list.
 */
using ArtGen.Output;

namespace ArtGen.Tests;

/// <summary>The committed art must be exactly what the generator draws today.</summary>
public sealed class CommittedArtTests
{
    private static readonly string ArtFolder = Path.Combine(RepoPaths.RepoRoot(AppContext.BaseDirectory), "src", "App", "Content", "Art");

    [Fact]
    public void A_fresh_generation_reproduces_every_committed_file_byte_for_byte()
    {
        var temp = Directory.CreateTempSubdirectory("artgen").FullName;
        try
        {
            var files = ArtGenerator.GenerateAll(temp);

            // The existence check comes first so that a missing file is listed as differing
            // instead of throwing on read.
            var differing = files
                .Where(f => !File.Exists(Path.Combine(ArtFolder, f))
                    || !File.ReadAllBytes(Path.Combine(temp, f)).AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(ArtFolder, f))))
                .ToList();
            Assert.True(differing.Count == 0, $"Out of date: {string.Join(", ", differing)}. Run `dotnet run --project tools/ArtGen` and commit.");

            // Only the top level of the folder is listed, by bare file name.
            var stale = Directory.GetFiles(ArtFolder).Select(Path.GetFileName).Except(files).ToList();
            Assert.True(stale.Count == 0, $"Files the generator no longer writes: {string.Join(", ", stale)}.");
        }
        finally
        {
            Directory.Delete(temp, true);
        }
    }
}
