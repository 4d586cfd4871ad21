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
        var ids = new Audio[AudioTable.Entries.Count];
        for (int i = 0; i < ids.Length; i++) ids[i] = AudioTable.Entries[i].Id;
        return Export(directory, ids);
    }

    /// <summary>Writes the clips of <paramref name="ids"/> only, named as <see cref="ExportAll"/> names them.</summary>
    public static IReadOnlyList<string> Export(string directory, IEnumerable<Audio> ids)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(directory);
        ArgumentNullException.ThrowIfNull(ids);
        Directory.CreateDirectory(directory);
        var written = new List<string>();
        foreach (Audio id in ids)
        {
            AudioTableEntry entry = AudioTable.Get(id);
            string path = Path.Combine(directory, entry.FileName + ".wav");
            WavWriter.Write(path, GameAudioLibrary.Create(id));
            written.Add(path);
        }
        return written;
    }
}
