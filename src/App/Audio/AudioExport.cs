using App.Synthesis;

namespace App;

/// <summary>Writes every clip of the audio table as a WAV file, for listening outside the game.</summary>
public static class AudioExport
{
    /// <summary>
    /// Writes "&lt;file name&gt;.wav" (for example "sfx-click.wav") for each table entry into
    /// <paramref name="directory"/>, creating it when missing. Returns the paths written.
    /// </summary>
    public static IReadOnlyList<string> ExportAll(string directory)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(directory);
        Directory.CreateDirectory(directory);
        var written = new List<string>(AudioTable.Entries.Count);
        foreach (AudioTableEntry entry in AudioTable.Entries)
        {
            string path = Path.Combine(directory, entry.FileName + ".wav");
            WavWriter.Write(path, GameAudioLibrary.Create(entry.Id));
            written.Add(path);
        }
        return written;
    }
}
