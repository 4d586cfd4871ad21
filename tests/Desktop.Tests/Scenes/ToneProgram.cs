using System.Diagnostics;
using Engine.Audio;
using Engine.Desktop.Audio;

namespace Desktop.Tests.Scenes;

/// <summary>
/// Plays through the MonoGame backend, printing the backend's name: "tones" plays a mono and a stereo tone to the
/// end; "volume" one tone at full and at quarter volume; "controls" plays a short looping tone and, in steps of <see cref="StepSeconds"/>, mutes, unmutes, pauses
/// and resumes it, so a recording shows loud and quiet stretches in that order.
/// </summary>
public static class ToneProgram
{
    public const int SampleRate = 22050;
    public const double StepSeconds = 0.4;

    public static int Run(string scenario)
    {
        var backend = MonoGameAudioBackend.CreateOrSilent();
        Console.WriteLine("backend " + backend.Name);
        if (scenario == "controls") Controls(backend);
        else if (scenario == "volume") Volumes(backend);
        else Tones(backend);
        (backend as IDisposable)?.Dispose();
        return 0;
    }

    private static void Controls(IAudioBackend backend)
    {
        using var voice = backend.CreateVoice(Tone("loop", 1, 520, 0.1));
        voice.Loop = true;
        voice.Play();
        Wait(backend, StepSeconds);
        voice.Muted = true;
        Wait(backend, StepSeconds);
        voice.Muted = false;
        Wait(backend, StepSeconds);
        voice.Pause();
        Wait(backend, StepSeconds);
        voice.Resume();
        Wait(backend, StepSeconds);
        voice.Stop();
        Wait(backend, StepSeconds);
        Console.WriteLine($"playing {voice.IsPlaying}");
    }

    /// <summary>The same tone at full volume, then at a quarter, with a pause between.</summary>
    private static void Volumes(IAudioBackend backend)
    {
        var clip = Tone("level", 1, 440, 0.3);
        foreach (var volume in new[] { 1f, 0.25f })
        {
            using var voice = backend.CreateVoice(clip);
            voice.Volume = volume;
            voice.Play();
            var waited = 0.0;
            while (voice.IsPlaying && waited < 5) waited += Wait(backend, 0.01);
            Wait(backend, StepSeconds);
        }
    }

    private static double Wait(IAudioBackend backend, double seconds)
    {
        // Real time is the point here: the device mixes on its own clock.
        var clock = Stopwatch.StartNew();
        var last = 0.0;
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            Thread.Sleep(10);
            var now = clock.Elapsed.TotalSeconds;
            backend.Update((float)(now - last));
            last = now;
        }
        return last;
    }

    private static void Tones(IAudioBackend backend)
    {
        foreach (var clip in new[] { Tone("mono", 1, 440, 0.3), Tone("stereo", 2, 660, 0.3) })
        {
            using var voice = backend.CreateVoice(clip);
            voice.Volume = 0.8f;
            voice.Play();
            var waited = 0.0;
            while (voice.IsPlaying && waited < 5) waited += Wait(backend, 0.01);
            Wait(backend, 0.15);
        }
    }

    public static AudioClip Tone(string name, int channels, double frequency, double seconds)
    {
        var frames = (int)(SampleRate * seconds);
        var samples = new short[frames * channels];
        for (var i = 0; i < frames; i++)
        {
            var s = (short)(Math.Sin(2 * Math.PI * frequency * i / SampleRate) * 12000);
            for (var c = 0; c < channels; c++) samples[i * channels + c] = s;
        }
        return new AudioClip(name, samples, channels, SampleRate);
    }
}
