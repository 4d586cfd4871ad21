namespace App;

/// <summary>
/// Timers in a key table. A pass adds the frame's time to every timer made before it; a repeating timer fires as
/// often as its time allows, a one-shot at most once. Timers made during a pass start counting in the next one;
/// keys are never reused.
/// </summary>
public sealed class DefaultScheduleManager : IScheduleManager
{
    private readonly Dictionary<int, Entry> _entries = new();
    private readonly Dictionary<int, Entry> _toBeAddedEntries = new();
    private readonly List<int> _toBeRemovedEntries = new();
    private readonly List<int> _expiredEntries = new();
    private int _counter;
    private bool _isProcessing;

    public int Count => _entries.Count + _toBeAddedEntries.Count;

    public int Schedule(float interval, Action<int> action)
    {
        // With no interval the firing loop of a pass would never end.
        if (!(interval > 0f)) throw new ArgumentOutOfRangeException(nameof(interval), interval, "A repeating timer needs an interval above zero.");
        return Add(new Entry(interval, action, repeating: true));
    }

    public int ScheduleOnce(float delay, Action<int> action) => Add(new Entry(delay, action, repeating: false));

    public void Clear(int key)
    {
        if (_isProcessing)
        {
            _toBeRemovedEntries.Add(key);
            return;
        }
        if (!_entries.Remove(key)) _toBeAddedEntries.Remove(key);
    }

    public void ClearAll() => _entries.Clear();

    public void ProcessUpdate(float delta)
    {
        foreach (var (key, entry) in _toBeAddedEntries) _entries[key] = entry;
        _toBeAddedEntries.Clear();

        _isProcessing = true;
        try
        {
            foreach (var (key, entry) in _entries)
            {
                entry.AccumulatedDelta += delta;
                while (entry.ProcessUpdate(key) && !entry.IsExpired && !_toBeRemovedEntries.Contains(key))
                {
                }
                if (entry.IsExpired) _expiredEntries.Add(key);
            }
        }
        finally
        {
            _isProcessing = false;
            _expiredEntries.AddRange(_toBeRemovedEntries);
            _toBeRemovedEntries.Clear();
            foreach (var key in _expiredEntries)
            {
                // A timer made and cleared in the same pass is still waiting to join: it must not join.
                if (!_entries.Remove(key)) _toBeAddedEntries.Remove(key);
            }
            _expiredEntries.Clear();
        }
    }

    private int Add(Entry entry)
    {
        var key = _counter++;
        if (_isProcessing) _toBeAddedEntries[key] = entry;
        else _entries[key] = entry;
        return key;
    }

    private sealed class Entry(float time, Action<int> action, bool repeating)
    {
        public float AccumulatedDelta;

        public bool IsExpired { get; private set; }

        public bool ProcessUpdate(int key)
        {
            if (AccumulatedDelta < time) return false;
            if (repeating)
            {
                AccumulatedDelta -= time;
                action(key);
                return true;
            }
            action(key);
            IsExpired = true;
            return true;
        }
    }
}
