using Engine.Audio;

namespace App;

/// <summary>
/// Makes clips on a few worker threads of their own, below the main thread's priority, so the window keeps drawing
/// while sound is made. Clips asked for now (<see cref="Urgent"/>: a voice is waiting) go ahead of those queued
/// for later (<see cref="Later"/>, in the order given). A clip made or being made is not made twice.
/// </summary>
internal sealed class ClipMaker(int workers)
{
    private readonly LinkedList<AudioClip> _queue = new();
    private readonly int _workers = Math.Max(1, workers);
    private int _running;

    /// <summary>Invoked on the worker thread after each clip is made (or has failed, logged).</summary>
    public event Action<AudioClip>? Finished;

    public static int DefaultWorkers => WorkersFor(Environment.ProcessorCount);

    /// <summary>At most two workers, and one on a machine with few cores: the main thread keeps a core to itself.</summary>
    public static int WorkersFor(int cores) => Math.Clamp((cores - 2) / 2, 1, 2);

    public void Urgent(AudioClip clip) => Enqueue(clip, front: true);

    public void Later(AudioClip clip) => Enqueue(clip, front: false);

    private void Enqueue(AudioClip clip, bool front)
    {
        if (clip.IsReady) return;
        lock (_queue)
        {
            var queued = _queue.Find(clip);
            if (queued != null)
            {
                if (!front) return;
                _queue.Remove(queued);
            }
            if (front) _queue.AddFirst(clip); else _queue.AddLast(clip);
            if (_running >= _workers) return;
            _running++;
        }
        var thread = new Thread(Work) { IsBackground = true, Name = "Sound maker", Priority = ThreadPriority.BelowNormal };
        thread.Start();
    }

    private void Work()
    {
        while (true)
        {
            AudioClip clip;
            lock (_queue)
            {
                if (_queue.First is not { } first)
                {
                    _running--;
                    return;
                }
                clip = first.Value;
                _queue.RemoveFirst();
            }
            clip.MakeInBackground();
            Finished?.Invoke(clip);
        }
    }
}
