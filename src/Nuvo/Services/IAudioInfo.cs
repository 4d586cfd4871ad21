namespace Nuvo;

/// <summary>One entry of an audio table: the clip's resource path and its volume.</summary>
public interface IAudioInfo
{
    string Path { get; }

    float Volume { get; }
}
