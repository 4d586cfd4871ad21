/*
 * Stores its pairs inline in a struct, so filling it and running foreach over the concrete type
 * allocate nothing on the heap. Add fills the slots in order, Count decides which of them the
 * indexer may read, and the enumerator walks through that same indexer. Because this is a mutable
 * struct, Add must be called on the variable itself: on a copy it leaves the source unchanged.
 */
using System.Collections;
using System.Numerics;

namespace App;

/// <summary>Up to four (cell, unit step) pairs in the order they were found; see <see cref="PathUtils.FindSurroundPositions"/>.</summary>
public struct SurroundPositions : IReadOnlyList<(Vector2 Cell, Vector2 Step)>
{
    private (Vector2 Cell, Vector2 Step) _p0, _p1, _p2, _p3;

    public int Count { get; private set; }

    /// <summary>
    /// The guards keep an unfilled slot from passing as a real (0, 0) pair: with Count 2, index 2
    /// throws.
    /// </summary>
    public readonly (Vector2 Cell, Vector2 Step) this[int index] => index switch
    {
        0 when Count > 0 => _p0,
        1 when Count > 1 => _p1,
        2 when Count > 2 => _p2,
        3 when Count > 3 => _p3,
        _ => throw new ArgumentOutOfRangeException(nameof(index)),
    };

    internal void Add(Vector2 cell, Vector2 step)
    {
        var pair = (cell, step);
        // Count is still the index of the next free slot here; a fifth pair throws before anything
        // changes.
        switch (Count)
        {
            case 0: _p0 = pair; break;
            case 1: _p1 = pair; break;
            case 2: _p2 = pair; break;
            case 3: _p3 = pair; break;
            default: throw new InvalidOperationException("A cell has at most four neighbours.");
        }
        Count++;
    }

    /// <summary>
    /// Returning the struct type spares foreach the boxing that the interface versions below incur.
    /// </summary>
    public readonly Enumerator GetEnumerator() => new(this);

    readonly IEnumerator<(Vector2 Cell, Vector2 Step)> IEnumerable<(Vector2 Cell, Vector2 Step)>.GetEnumerator() => GetEnumerator();

    readonly IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator : IEnumerator<(Vector2 Cell, Vector2 Step)>
    {
        private readonly SurroundPositions _items;
        private int _index;

        internal Enumerator(SurroundPositions items)
        {
            // This is a copy, so pairs added during a loop are not visited.
            _items = items;
            _index = -1;
        }

        public readonly (Vector2 Cell, Vector2 Step) Current => _items[_index];

        readonly object IEnumerator.Current => Current;

        public bool MoveNext() => ++_index < _items.Count;

        public void Reset() => _index = -1;

        public readonly void Dispose() { }
    }
}
