/*
 * Simulates playback by moving each voice's position with the frame time given to Update.
 * CreateVoice hands out voices that stay in the backend's list until the first Update after their
 * disposal. Voices report requests through Record, which appends to one locked event list; a voice
 * that ends by itself or is disposed adds no event.
 */
namespace Engine.Audio;

/// <summary>
/// Plays nothing but keeps time: voices advance their position with frame time, and every request is
/// recorded in <see cref="Events"/> ("play Audio/sfx-click", "stop ...", "mute ...") so tests can assert on sound.
/// A clip still being made is waited for as a sound device would (<see cref="AudioClip.LateStartLimit"/>).
/// </summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private readonly List<SilentVoice> _voices = new();
    private readonly List<string> _events = new();

    public string Name => "silent";

    public IReadOnlyList<string> Events
    {
        get { lock (_events) return _events.ToArray(); }
    }

    /// <summary>
    /// The filter runs anew on each enumeration over the live list, so creating a voice or calling
    /// Update inside a foreach over it breaks the enumeration.
    /// </summary>
    public IEnumerable<IAudioVoice> ActiveVoices => _voices.Where(v => v.IsPlaying);

    public void ClearEvents()
    {
        lock (_events) _events.Clear();
    }

    public IAudioVoice CreateVoice(AudioClip clip)
    {
        var voice = new SilentVoice(this, clip);
        _voices.Add(voice);
        return voice;
    }

    public void Update(float dt)
    {
        // Backwards, so that RemoveAt shifts only voices already visited.
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            var v = _voices[i];
            if (v.IsDisposed) _voices.RemoveAt(i);
            else v.Advance(dt);
        }
    }

    internal void Record(string what, AudioClip clip)
    {
        lock (_events) _events.Add($"{what} {clip.Name}");
    }

    private sealed class SilentVoice(SilentAudioBackend owner, AudioClip clip) : IAudioVoice
    {
        private bool _muted;
        private bool _waiting;
        private double _waited;

        public AudioClip Clip { get; } = clip;
        public bool IsPlaying { get; private set; }
        public bool IsPaused { get; private set; }
        public bool Loop { get; set; }
        public float Volume { get; set; } = 1f;
        public double Position { get; private set; }
        public bool IsDisposed { get; private set; }

        public bool Muted
        {
            get => _muted;
            set
            {
                if (_muted == value) return;
                _muted = value;
                owner.Record(value ? "mute" : "unmute", Clip);
            }
        }

        public void Play()
        {
            Position = 0;
            IsPlaying = true;
            IsPaused = false;
            // Playing again restarts from zero; a clip that isn't ready is requested, and the
            // voice counts as playing while it waits.
            _waiting = !Clip.IsReady;
            _waited = 0;
            if (_waiting) Clip.Request();
            owner.Record("play", Clip);
        }

        public void Pause()
        {
            if (!IsPlaying) return;
            IsPaused = true;
            owner.Record("pause", Clip);
        }

        public void Resume()
        {
            if (!IsPaused) return;
            IsPaused = false;
            owner.Record("resume", Clip);
        }

        public void Stop()
        {
            if (!IsPlaying) return;
            IsPlaying = false;
            IsPaused = false;
            _waiting = false;
            owner.Record("stop", Clip);
        }

        public void Advance(float dt)
        {
            if (!IsPlaying || IsPaused) return;
            if (_waiting)
            {
                _waiting = !Clip.IsReady;
                _waited += dt;
                // Only a one-shot gives up; a looping voice waits as long as it takes. The frame
                // that finds the clip ready still returns, so position starts to move on the next
                // one.
                if (_waiting && !Loop && _waited > AudioClip.LateStartLimit) IsPlaying = false;
                return;
            }
            Position += dt;
            if (Position < Clip.Duration) return;
            // Keeps the overshoot: a 2 s loop reaching 2.1 goes on from 0.1. The Duration check
            // avoids a remainder by zero, which would make Position NaN; such a clip ends instead.
            if (Loop && Clip.Duration > 0) Position %= Clip.Duration;
            else { IsPlaying = false; Position = 0; }
        }

        public void Dispose()
        {
            IsPlaying = false;
            IsDisposed = true;
        }
    }
}
