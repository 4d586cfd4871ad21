/*
 * Exports two sounds into a temporary folder and checks the progress callback and the returned
 * paths, both in the order requested.
 */
namespace App.Tests;

public sealed class AudioExportTests
{
    [Fact]
    public void Each_file_is_reported_as_it_is_written_with_its_number_and_the_count()
    {
        using var folder = new TempContent();
        var heard = new List<(int Done, int Count, bool Written)>();

        // File.Exists runs inside the callback, so true proves the file was there when reported.
        var paths = AudioExport.Export(Path.Combine(folder.Path, "wav"), [App.Audio.Click, App.Audio.BombPlant],
            (done, count, path) => heard.Add((done, count, File.Exists(path))));

        Assert.Equal([(1, 2, true), (2, 2, true)], heard);
        Assert.Equal(["sfx-click.wav", "sfx-bomb-plant.wav"], paths.Select(Path.GetFileName));
    }
}
