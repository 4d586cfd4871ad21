namespace App;

/// <summary>
/// The update pass. Most registered update components are idle most of the time (every wall of a large map), so
/// the pass goes over a second list holding only those that are not, kept in the order of their positions in the
/// component list: it calls exactly the components, in exactly the order, that a walk of the whole list from its
/// last position down would, and a still map costs it nothing per cell. A component that wakes or falls idle during
/// the pass is visited or passed by as the whole walk would (visited when it wakes below the one running).
/// </summary>
public sealed partial class DefaultEntityManager
{
    private readonly List<UpdateComponent> _awake = new();
    private int _cursor = -1;

    public void UpdateComponents(float delta)
    {
        // Components registered during the pass join the end, above the cursor: they are not visited.
        for (_cursor = _awake.Count - 1; _cursor >= 0; _cursor--) _awake[_cursor].ProcessUpdate(delta);
        _cursor = -1;
    }

    /// <summary>An update component came into the list at <see cref="UpdateComponent.Position"/> (its end).</summary>
    private void Awaken(UpdateComponent component)
    {
        component.Stepper = this;
        if (!component.IsIdle) _awake.Add(component);
    }

    /// <summary>
    /// An update component leaves the list from <paramref name="position"/>; <paramref name="moved"/>, when given,
    /// takes that position from the end (the list's swap-remove).
    /// </summary>
    private void Forget(UpdateComponent component, UpdateComponent? moved, int position)
    {
        if (!component.IsIdle) RemoveAwake(position);
        component.Position = -1;
        component.Stepper = null;
        if (moved == null) return;
        if (!moved.IsIdle) RemoveAwake(moved.Position);
        moved.Position = position;
        if (!moved.IsIdle) InsertAwake(moved);
    }

    internal void IdleChanged(UpdateComponent component)
    {
        if (component.Position < 0) return;
        if (component.IsIdle) RemoveAwake(component.Position);
        else InsertAwake(component);
    }

    private void InsertAwake(UpdateComponent component)
    {
        var at = Find(component.Position);
        if (at >= 0) return;
        at = ~at;
        _awake.Insert(at, component);
        if (at <= _cursor) _cursor++;
    }

    private void RemoveAwake(int position)
    {
        var at = Find(position);
        if (at < 0) return;
        _awake.RemoveAt(at);
        if (at < _cursor) _cursor--;
    }

    /// <summary>The index in the awake list of the component at <paramref name="position"/>, or the complement of where it would go.</summary>
    private int Find(int position)
    {
        int lo = 0, hi = _awake.Count - 1;
        while (lo <= hi)
        {
            var mid = (lo + hi) >> 1;
            var p = _awake[mid].Position;
            if (p == position) return mid;
            if (p < position) lo = mid + 1;
            else hi = mid - 1;
        }
        return ~lo;
    }
}
