using System.Numerics;
using Engine.Hosting;
using Engine.Loop;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>A headless loop with one canvas, and builders for the elements the tests press.</summary>
public sealed class UiFixture
{
    public UiFixture(int width = 1920, int height = 1080)
    {
        Host = new HeadlessHost(new GameLoopOptions { ScreenWidth = width, ScreenHeight = height });
        Canvas = Canvas.Create(Host.Scene);
    }

    public HeadlessHost Host { get; }

    public Canvas Canvas { get; }

    public UiInput Ui => Host.Ui;

    /// <summary>A button with an image, placed by its centre in canvas units (bottom-left origin).</summary>
    public Button Button(string name, Vector2 centre, Vector2 size, Node? parent = null)
    {
        var node = (parent ?? Canvas.Node).CreateChild(name);
        node.Add<Image>().Color = Color.Gray;
        node.Get<UiRect>()!.Place(Vector2.Zero, centre, size, new Vector2(0.5f, 0.5f));
        return node.Add<Button>();
    }

    /// <summary>A window pixel for a canvas point.</summary>
    public Vector2 Pixel(Vector2 canvasPoint) => Canvas.CanvasToScreen(canvasPoint);

    /// <summary>Counts the clicks of a button.</summary>
    public static Func<int> Counter(Button button)
    {
        var count = 0;
        button.OnClick += () => count++;
        return () => count;
    }
}
