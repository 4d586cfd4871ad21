using Engine.Scenes;
using Engine.UI;

namespace App;

// Stand-in until the dialogs branch lands; delete this folder when merging it.
/// <summary>A bare input blocker over the caller's canvas while an advertisement runs.</summary>
public sealed class BlockDialog : Component
{
    public static Task<BlockDialog> Show(Canvas canvas)
    {
        var node = canvas.Node.CreateChild("BlockDialog");
        node.Add<UiRect>().Stretch();
        node.Add<InputBlocker>();
        return Task.FromResult(node.Add<BlockDialog>());
    }

    public void Hide() => Node.Destroy();
}
