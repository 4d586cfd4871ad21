using Engine.Diagnostics;
using Engine.Scenes;

namespace Engine.Loop;

public sealed partial class GameLoop
{
    private int _collectedVersion = -1;

    /// <summary>
    /// Collects, in tree order, the active components the frame has to call: those not started yet and those with
    /// an update or late update. The list is kept while the tree stands still, so a frame walks the tree only
    /// after a change and allocates nothing.
    /// </summary>
    private void CollectComponents()
    {
        if (_collectedVersion == Scene.StructureVersion) return;
        _buffer.Clear();
        var roots = Scene.Roots;
        for (var i = 0; i < roots.Count; i++) Collect(roots[i]);
        _collectedVersion = Scene.StructureVersion;
    }

    private void Collect(Node node)
    {
        if (!node.ActiveInHierarchy) return;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.Enabled) continue;
            if (c.IsStarted && (c.Hooks & (LoopHooks.Update | LoopHooks.LateUpdate)) == 0) continue;
            _buffer.Add(c);
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) Collect(children[i]);
    }

    private void StartComponents()
    {
        CollectComponents();
        var starting = false;
        for (var i = 0; i < _buffer.Count; i++)
        {
            var c = _buffer[i];
            if (c.IsStarted || !c.IsActiveAndEnabled) continue;
            starting = true;
            try { c.InvokeStart(); }
            catch (Exception e) { Log.Exception(e, $"{c.GetType().Name}.OnStart on {c.Node.Path}"); }
        }
        if (starting) DropStartedWithoutUpdates();
    }

    /// <summary>Components that only needed their start leave the kept list, as a fresh walk would leave them out.</summary>
    private void DropStartedWithoutUpdates()
    {
        var kept = 0;
        for (var i = 0; i < _buffer.Count; i++)
        {
            var c = _buffer[i];
            if (c.IsStarted && (c.Hooks & (LoopHooks.Update | LoopHooks.LateUpdate)) == 0) continue;
            _buffer[kept++] = c;
        }
        _buffer.RemoveRange(kept, _buffer.Count - kept);
    }

    private void UpdateComponents(float dt)
    {
        // Components started above are in the buffer; ones created during updates wait for the next frame.
        for (var i = 0; i < _buffer.Count; i++)
        {
            var c = _buffer[i];
            if ((c.Hooks & LoopHooks.Update) == 0 || !c.IsStarted || !c.IsActiveAndEnabled) continue;
            try { c.OnUpdate(dt); }
            catch (Exception e) { Log.Exception(e, $"{c.GetType().Name}.OnUpdate on {c.Node.Path}"); }
        }
    }

    private void LateUpdateComponents(float dt)
    {
        // Taken afresh when the updates changed the tree: components they activated late-update this frame.
        CollectComponents();
        for (var i = 0; i < _buffer.Count; i++)
        {
            var c = _buffer[i];
            if ((c.Hooks & LoopHooks.LateUpdate) == 0 || !c.IsStarted || !c.IsActiveAndEnabled) continue;
            try { c.OnLateUpdate(dt); }
            catch (Exception e) { Log.Exception(e, $"{c.GetType().Name}.OnLateUpdate on {c.Node.Path}"); }
        }
    }
}
