using Engine.Assets;
using Engine.Loop;
using Engine.UI;

namespace App;

/// <summary>Creates a dialog from its asset under a canvas and hands back its component.</summary>
internal static class DialogLoader
{
    public static async Task<T> Show<T>(Canvas canvas, string assetKey) where T : class
    {
        ArgumentNullException.ThrowIfNull(canvas);
        var loop = canvas.Game ?? GameLoop.Current ?? throw new InvalidOperationException("No game loop to show a dialog on.");
        var node = await loop.Assets.InstantiateAsync(assetKey, canvas.Node);
        return node.Get<T>() ?? throw new AssetException($"The asset \"{assetKey}\" has no {typeof(T).Name} component.");
    }
}
