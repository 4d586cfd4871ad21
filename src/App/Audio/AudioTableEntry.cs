namespace App;

/// <summary>
/// One row of the audio table: the clip's resource path, the volume it is played at (the
/// one-shot scale of a sound, the track factor of music) and whether it is a looping track.
/// </summary>
public sealed record AudioTableEntry(Audio Id, string Path, float Volume, bool IsMusic)
{
    /// <summary>The file name part of the path ("sfx-click" for "Audio/sfx-click").</summary>
    public string FileName => Path[(Path.LastIndexOf('/') + 1)..];
}
