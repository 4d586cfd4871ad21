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
    // Finished entries are reused: bombs, fire cells and effects schedule timers all through a level.
    private readonly Stack<Entry> _spareEntries = new();
    private int _counter;
    private bool _isProcessing;

    public int Count => _entries.Count + _toBeAddedEntries.Count;

    public int Schedule(float interval, Action<int> action)
    {
        // With no interval the firing loop of a pass would never end.
        if (!(interval > 0f)) throw new ArgumentOutOfRangeException(nameof(interval), interval, "A repeating timer needs an interval above zero.");
        return Add(interval, action, repeating: true);
    }

    public int ScheduleOnce(float delay, Action<int> action) => Add(delay, action, repeating: false);

    public void Clear(int key)
    {
        if (_isProcessing)
        {
            _toBeRemovedEntries.Add(key);
            return;
        }
        if (_entries.Remove(key, out var entry) || _toBeAddedEntries.Remove(key, out entry)) Recycle(entry);
    }

    public void ClearAll()
    {
        foreach (var entry in _entries.Values) Recycle(entry);
        _entries.Clear();
    }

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
                if (_entries.Remove(key, out var entry) || _toBeAddedEntries.Remove(key, out entry)) Recycle(entry);
            }
            _expiredEntries.Clear();
        }
    }

    private int Add(float time, Action<int> action, bool repeating)
    {
        var entry = _spareEntries.Count > 0 ? _spareEntries.Pop() : new Entry();
        entry.Reset(time, action, repeating);
        var key = _counter++;
        if (_isProcessing) _toBeAddedEntries[key] = entry;
        else _entries[key] = entry;
        return key;
    }

    private void Recycle(Entry entry)
    {
        entry.Reset(0f, null, false);
        _spareEntries.Push(entry);
    }

    private sealed class Entry
    {
        private float _time;
        private Action<int>? _action;
        private bool _repeating;

        public float AccumulatedDelta;

        public bool IsExpired { get; private set; }

        public void Reset(float time, Action<int>? action, bool repeating)
        {
            _time = time;
            _action = action;
            _repeating = repeating;
            AccumulatedDelta = 0f;
            IsExpired = false;
        }

        public bool ProcessUpdate(int key)
        {
            if (AccumulatedDelta < _time || _action == null) return false;
            if (_repeating)
            {
                AccumulatedDelta -= _time;
                _action(key);
                return true;
            }
            _action(key);
            IsExpired = true;
            return true;
        }
    }
}
