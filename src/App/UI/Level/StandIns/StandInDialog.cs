using Engine.Maths;
using Engine.Scenes;
using Engine.UI;

namespace App;

/// <summary>
/// Until the shared dialogs arrive: a stand-in is a full-screen layer naming itself that takes every press, and
/// hides at once. Only the members the level scene calls exist.
/// </summary>
internal static class StandInDialog
{
    public static async Task<T> Show<T>(Canvas canvas, string name) where T : Component, new()
    {
        var loop = canvas.Game ?? throw new InvalidOperationException("The canvas is not in a running scene.");
        await loop.NextFrame();
        var node = canvas.Node.CreateChild(name);
        var blocker = node.Add<InputBlocker>();
        blocker.Color = new Color(0f, 0f, 0f, 0.6f);
        var label = node.CreateChild("Title").Add<Label>();
        label.RectTransform.Stretch();
        label.Text = name;
        label.FontSize = 64;
        return node.Add<T>();
    }
}
