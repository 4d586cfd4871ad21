using Engine.Audio;
using Engine.Diagnostics;
using Microsoft.Xna.Framework.Audio;

namespace Engine.Desktop.Audio;

/// <summary>
/// Sound through MonoGame (OpenAL Soft). Each clip becomes one <see cref="SoundEffect"/>, made on first play and
/// shared by its voices; the device keeps its own copy of the samples. The effect of a clip that has released its
/// samples goes once no voice plays it, so tracks no longer in use leave memory. <see cref="CreateOrSilent"/> falls
/// back to the silent backend when no device opens.
/// </summary>
public sealed class MonoGameAudioBackend : IAudioBackend, IDisposable
{
    private readonly Dictionary<AudioClip, SoundEffect> _effects = new(ReferenceEqualityComparer.Instance);
    private readonly List<MonoGameVoice> _voices = new();
    private bool _limitLogged;

    private MonoGameAudioBackend() { }

    public string Name => "monogame";

    /// <summary>Opens the sound device, or logs one line and returns a <see cref="SilentAudioBackend"/> when there is none.</summary>
    public static IAudioBackend CreateOrSilent()
    {
        try
        {
            // Touching the master volume starts OpenAL; a missing device or library shows up here.
            SoundEffect.MasterVolume = 1f;
            using var probe = new SoundEffect(new byte[4], 22050, AudioChannels.Mono);
            return new MonoGameAudioBackend();
        }
        catch (Exception e) when (IsNoDevice(e))
        {
            Log.Warning($"No sound device ({Innermost(e).Message}); playing silently.");
            return new SilentAudioBackend();
        }
    }

    public IAudioVoice CreateVoice(AudioClip clip)
    {
        var voice = new MonoGameVoice(this, clip);
        _voices.Add(voice);
        return voice;
    }

    public void Update(float dt)
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            var v = _voices[i];
            if (v.IsDisposed) _voices.RemoveAt(i);
            else v.Advance(dt);
        }
    }

    public void Dispose()
    {
        foreach (var v in _voices.ToArray()) v.Dispose();
        _voices.Clear();
        foreach (var (_, effect) in _effects) effect.Dispose();
        _effects.Clear();
    }

    /// <summary>The clip's effect, made now when its samples are there; null while the clip is still being made.</summary>
    internal SoundEffect? EffectFor(AudioClip clip)
    {
        if (_effects.TryGetValue(clip, out var effect)) return effect;
        if (!clip.TryGetSamples(out var samples)) return null;
        DropReleased();
        effect = Convert(clip, samples);
        _effects.Add(clip, effect);
        return effect;
    }

    /// <summary>Disposes the effects of clips that released their samples and that no voice plays any more.</summary>
    private void DropReleased()
    {
        List<AudioClip>? gone = null;
        foreach (var (clip, _) in _effects)
            if (!clip.IsReady && !_voices.Exists(v => !v.IsDisposed && ReferenceEquals(v.Clip, clip))) (gone ??= new()).Add(clip);
        if (gone == null) return;
        foreach (var clip in gone)
        {
            _effects[clip].Dispose();
            _effects.Remove(clip);
        }
    }

    /// <summary>OpenAL has a fixed number of sources; beyond it a voice stays silent, with one warning for the session.</summary>
    internal void ReportVoiceLimit(AudioClip clip)
    {
        if (_limitLogged) return;
        _limitLogged = true;
        Log.Warning($"Too many sounds at once; \"{clip.Name}\" and others beyond the limit are not heard.");
    }

    private static SoundEffect Convert(AudioClip clip, short[] samples)
    {
        var (bytes, rate) = PcmConverter.ToBytes(samples, clip.Channels, clip.SampleRate);
        return new SoundEffect(bytes, rate, clip.Channels == 2 ? AudioChannels.Stereo : AudioChannels.Mono) { Name = clip.Name };
    }

    private static bool IsNoDevice(Exception e) =>
        Innermost(e) is NoAudioHardwareException or DllNotFoundException or EntryPointNotFoundException or InvalidOperationException
        || e is TypeInitializationException or NoAudioHardwareException or DllNotFoundException;

    private static Exception Innermost(Exception e)
    {
        while (e.InnerException != null) e = e.InnerException;
        return e;
    }
}
