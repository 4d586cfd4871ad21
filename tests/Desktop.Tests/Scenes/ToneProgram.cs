using System.Diagnostics;
using Engine.Audio;
using Engine.Desktop.Audio;

namespace Desktop.Tests.Scenes;

/// <summary>Plays a mono and a stereo tone through the MonoGame backend to the end, printing the backend's name.</summary>
public static class ToneProgram
{
    public const int SAMPLE_RATE = 22050;

    public static int Run()
    {
        var backend = MonoGameAudioBackend.CreateOrSilent();
        Console.WriteLine("backend " + backend.Name);
        foreach (var clip in new[] { Tone("mono", 1, 440, 0.3), Tone("stereo", 2, 660, 0.3) })
        {
            using var voice = backend.CreateVoice(clip);
            voice.Volume = 0.8f;
            voice.Play();
            // Real time is the point here: the device mixes on its own clock.
            var clock = Stopwatch.StartNew();
            var last = 0.0;
            while (voice.IsPlaying && clock.Elapsed.TotalSeconds < 5)
            {
                Thread.Sleep(10);
                var now = clock.Elapsed.TotalSeconds;
                backend.Update((float)(now - last));
                last = now;
            }
            Thread.Sleep(150);
        }
        (backend as IDisposable)?.Dispose();
        return 0;
    }

    public static AudioClip Tone(string name, int channels, double frequency, double seconds)
    {
        var frames = (int)(SAMPLE_RATE * seconds);
        var samples = new short[frames * channels];
        for (var i = 0; i < frames; i++)
        {
            var s = (short)(Math.Sin(2 * Math.PI * frequency * i / SAMPLE_RATE) * 12000);
            for (var c = 0; c < channels; c++) samples[i * channels + c] = s;
        }
        return new AudioClip(name, samples, channels, SAMPLE_RATE);
    }
}
