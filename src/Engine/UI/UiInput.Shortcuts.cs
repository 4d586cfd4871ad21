using System.Numerics;
using Engine.Input;
using Engine.Scenes;

namespace Engine.UI;

public sealed partial class UiInput
{
    private readonly List<ButtonShortcut> _shortcuts = new();

    /// <summary>
    /// For every key pressed in this frame that a <see cref="ButtonShortcut"/> answers, clicks the topmost such
    /// button a click at its centre would reach: canvases from the top down, and inside one the later in tree order
    /// first, as they are drawn. The tree is searched only in frames with a key press.
    /// </summary>
    private void RouteShortcuts(InputState input)
    {
        if (!input.AnyKeyPressed) return;
        UiRenderer.CollectCanvases(_loop.Scene, _canvases);
        try
        {
            for (var i = _canvases.Count - 1; i >= 0; i--)
            {
                var canvas = _canvases[i];
                if (!canvas.IsActiveAndEnabled || canvas.Node.IsDestroyRequested) continue;
                _shortcuts.Clear();
                CollectShortcuts(canvas.Node, canvas.Node, input);
                foreach (var shortcut in _shortcuts)
                {
                    if (shortcut.Node.Get<Button>() is not { } button || !IsReachable(button)) continue;
                    try { button.Click(); }
                    catch (Exception e) { Diagnostics.Log.Exception(e, $"Key {shortcut.Key} on {button.Node.Path}"); }
                    return;
                }
            }
        }
        finally
        {
            _canvases.Clear();
            _shortcuts.Clear();
        }
    }

    // Topmost first: later children before earlier ones, a node's children before the node itself.
    private void CollectShortcuts(Node node, Node canvasNode, InputState input)
    {
        if (!node.ActiveInHierarchy || node.IsDestroyRequested) return;
        if (node != canvasNode && node.Get<Canvas>() != null) return; // a nested canvas has its own turn
        var children = node.Children;
        for (var i = children.Count - 1; i >= 0; i--) CollectShortcuts(children[i], canvasNode, input);
        if (node.Get<ButtonShortcut>() is { IsActiveAndEnabled: true } shortcut && input.WasPressed(shortcut.Key))
            _shortcuts.Add(shortcut);
    }

    /// <summary>Whether a click at the button's centre would land on it: nothing covers it and it takes presses.</summary>
    private bool IsReachable(Button button)
    {
        if (!button.IsActiveAndEnabled || !button.IsInteractable()) return false;
        var rect = button.Node.Get<UiRect>();
        var canvas = rect?.Canvas;
        if (rect == null || canvas == null) return false;
        var centre = canvas.CanvasToScreen(Vector2.Transform(rect.Rect.Center, rect.HitMatrix));
        var hit = RaycastWithCanvas(centre).Hit;
        return hit != null && IsInteractable(hit.Node) && ReferenceEquals(FindHandler<IPointerClickHandler>(hit.Node), button);
    }
}
