using App.Synthesis;

namespace App;

/// <summary>Writes every clip of the audio table as a WAV file, for listening outside the game.</summary>
public static class AudioExport
{
    /// <summary>
    /// Writes "&lt;file name&gt;.wav" (for example "sfx-click.wav") for each table entry into
    /// <paramref name="directory"/>, creating it when missing. Returns the paths written; <paramref name="written"/>
    /// hears of each as it is done (its number from 1, the count, the path), since the music takes a while to make.
    /// </summary>
    public static IReadOnlyList<string> ExportAll(string directory, Action<int, int, string>? written = null)
    {
        var ids = new Audio[AudioTable.Entries.Count];
        for (int i = 0; i < ids.Length; i++) ids[i] = AudioTable.Entries[i].Id;
        return Export(directory, ids, written);
    }

    /// <summary>Writes the clips of <paramref name="ids"/> only, named as <see cref="ExportAll"/> names them.</summary>
    public static IReadOnlyList<string> Export(string directory, IEnumerable<Audio> ids, Action<int, int, string>? written = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(directory);
        ArgumentNullException.ThrowIfNull(ids);
        var list = ids.ToList();
        Directory.CreateDirectory(directory);
        var paths = new List<string>();
        foreach (Audio id in list)
        {
            AudioTableEntry entry = AudioTable.Get(id);
            string path = Path.Combine(directory, entry.FileName + ".wav");
            WavWriter.Write(path, GameAudioLibrary.Create(id));
            paths.Add(path);
            written?.Invoke(paths.Count, list.Count, path);
        }
        return paths;
    }
}
