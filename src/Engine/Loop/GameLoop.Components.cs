using Engine.Diagnostics;
using Engine.Scenes;

namespace Engine.Loop;

public sealed partial class GameLoop
{
    /// <summary>Collects the active components in tree order into a reused buffer, so a frame allocates nothing.</summary>
    private void CollectComponents()
    {
        _buffer.Clear();
        var roots = Scene.Roots;
        for (var i = 0; i < roots.Count; i++) Collect(roots[i]);
    }

    private void Collect(Node node)
    {
        if (!node.ActiveInHierarchy) return;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i].Enabled) _buffer.Add(components[i]);
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) Collect(children[i]);
    }

    private void StartComponents()
    {
        CollectComponents();
        for (var i = 0; i < _buffer.Count; i++)
        {
            var c = _buffer[i];
            if (c.IsStarted || !c.IsActiveAndEnabled) continue;
            try { c.InvokeStart(); }
            catch (Exception e) { Log.Exception(e, $"{c.GetType().Name}.OnStart on {c.Node.Path}"); }
        }
    }

    private void UpdateComponents(float dt)
    {
        // Components started above are in the buffer; ones created during updates wait for the next frame.
        for (var i = 0; i < _buffer.Count; i++)
        {
            var c = _buffer[i];
            if (!c.IsStarted || !c.IsActiveAndEnabled) continue;
            try { c.OnUpdate(dt); }
            catch (Exception e) { Log.Exception(e, $"{c.GetType().Name}.OnUpdate on {c.Node.Path}"); }
        }
    }

    private void LateUpdateComponents(float dt)
    {
        CollectComponents();
        for (var i = 0; i < _buffer.Count; i++)
        {
            var c = _buffer[i];
            if (!c.IsStarted || !c.IsActiveAndEnabled) continue;
            try { c.OnLateUpdate(dt); }
            catch (Exception e) { Log.Exception(e, $"{c.GetType().Name}.OnLateUpdate on {c.Node.Path}"); }
        }
        _buffer.Clear();
    }
}
