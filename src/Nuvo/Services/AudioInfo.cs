/*
 * Pairs a clip's resource path, which must not be null, with its volume.
 */
namespace Nuvo;

public sealed class AudioInfo : IAudioInfo
{
    public AudioInfo(string path, float volume)
    {
        Path = path ?? throw new ArgumentNullException(nameof(path));
        Volume = volume;
    }

    public string Path { get; }

    public float Volume { get; }
}
