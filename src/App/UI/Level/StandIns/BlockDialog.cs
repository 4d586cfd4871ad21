using Engine.Scenes;
using Engine.UI;

namespace App;

/// <summary>Stand-in: the input blocker shown while an advertisement or a scene change runs.</summary>
public sealed class BlockDialog : Component
{
    public static async Task<BlockDialog> Show(Canvas canvas)
    {
        var loop = canvas.Game ?? throw new InvalidOperationException("The canvas is not in a running scene.");
        await loop.NextFrame();
        var node = canvas.Node.CreateChild("BlockDialog");
        node.Add<InputBlocker>();
        return node.Add<BlockDialog>();
    }

    public void Hide() => Node.Destroy();
}
