using Engine.Scenes;
using Engine.UI;

namespace App;

/// <summary>
/// A bare full-screen layer that takes every press while an advertisement, a purchase or a scene change runs.
/// No animation, no services, no analytics screen.
/// </summary>
public sealed class BlockDialog : Component
{
    public const string ASSET_KEY = "BlockDialog";

    public static Task<BlockDialog> Show(Canvas canvas) => DialogLoader.Show<BlockDialog>(canvas, ASSET_KEY);

    /// <summary>Removes the layer at once.</summary>
    public void Hide() => Node.Destroy();

    internal static Node Build()
    {
        var root = new Node("BlockDialog");
        root.Add<UiRect>().Stretch();
        var blocker = root.Add<InputBlocker>();
        blocker.Color = new Engine.Maths.Color(0f, 0f, 0f, 0.25f);
        root.Add<BlockDialog>();
        return root;
    }
}
