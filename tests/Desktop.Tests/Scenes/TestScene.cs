using System.Numerics;
using Engine.Loop;
using Engine.Maths;
using Engine.Rendering;
using Engine.UI;

namespace Desktop.Tests.Scenes;

/// <summary>
/// What the rendering tests look at, laid out for a 640x360 window (36 pixels per world unit): the marker sprite
/// left of centre with its two halves drawn from
/// source rectangles below it, the ghost right of it, the marker
/// again through a second camera's small viewport at the right edge, a world "T" below the centre, a canvas "T" at the centre, a title at the
/// top, labels aligned to the
/// corners (one wrapped), a masked magenta panel
/// below the centre and a yellow panel in the bottom-left corner.
/// </summary>
public static class TestScene
{
    public static readonly Color Background = Color.FromHex("#203040");
    public static readonly Color InsetBackground = Color.FromHex("#402020");

    public static void Build(GameLoop loop)
    {
        var atlas = loop.Assets.LoadAtlas(TestAtlas.Name);
        var scene = loop.Scene;

        var camera = scene.CreateRoot("Camera").Add<Camera2D>();
        camera.OrthographicSize = 5f;
        camera.BackgroundColor = Background;

        // A second camera, drawn after the main one, shows the marker in a small window at the right edge.
        var inset = scene.CreateRoot("InsetCamera");
        inset.Transform.LocalPosition2 = new Vector2(-4, 0);
        var insetCamera = inset.Add<Camera2D>();
        insetCamera.OrthographicSize = 4f;
        insetCamera.Depth = 1;
        insetCamera.BackgroundColor = InsetBackground;
        insetCamera.Viewport = new RectF(0.84f, 0.2f, 0.16f, 0.35f);

        var marker = scene.CreateRoot("Marker");
        marker.Transform.LocalPosition2 = new Vector2(-4, 0);
        marker.Transform.LocalScale = new Vector2(3, 3);
        marker.Add<SpriteRenderer>().Sprite = atlas.Get("marker");

        var ghost = scene.CreateRoot("Ghost");
        ghost.Transform.LocalPosition2 = new Vector2(4, 0);
        ghost.Transform.LocalScale = new Vector2(3, 3);
        ghost.Add<SpriteRenderer>().Sprite = atlas.Get("ghost");

        var halves = scene.CreateRoot("Halves");
        halves.Transform.LocalPosition2 = new Vector2(-4, -3.5f);
        halves.Add<SourceRectRenderer>().Marker = atlas.Get("marker");

        var worldText = scene.CreateRoot("WorldT");
        worldText.Transform.LocalPosition2 = new Vector2(0, -3.5f);
        var text = worldText.Add<TextRenderer>();
        text.Text = "T";
        text.Size = 1.5f;

        var canvas = Canvas.Create(scene);
        var title = canvas.Node.CreateChild("Title");
        title.Add<UiRect>().Place(new Vector2(0.5f, 1f), new Vector2(0, -20), new Vector2(1200, 150));
        var titleLabel = title.Add<Label>();
        titleLabel.Text = "Fusegrid";
        titleLabel.FontSize = 120;

        var t = canvas.Node.CreateChild("CanvasT");
        t.Add<UiRect>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300, 300));
        var tLabel = t.Add<Label>();
        tLabel.Text = "T";
        tLabel.FontSize = 150;

        AddLabel(canvas, "LeftText", "Top left", TextAlign.TopLeft, new Vector2(0, 1), new Vector2(20, -200));
        AddLabel(canvas, "RightText", "Bottom right", TextAlign.BottomRight, new Vector2(1, 0), new Vector2(-20, 20));
        var wrapped = AddLabel(canvas, "Wrapped", "bomb bomb bomb", TextAlign.TopRight, new Vector2(1, 1), new Vector2(-20, -200));
        wrapped.Wrap = true;
        wrapped.RectTransform.SizeDelta = new Vector2(300, 300);

        // A mask with a child twice its size: only the part inside the mask may show.
        var mask = canvas.Node.CreateChild("Mask");
        mask.Add<UiRect>().Place(Vector2.Zero, new Vector2(840, 300), new Vector2(240, 90));
        mask.Add<RectMask>();
        var masked = mask.CreateChild("Masked");
        masked.Add<UiRect>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(480, 200));
        masked.Add<Image>().Color = Color.FromHex("#E040E0");

        var panel = canvas.Node.CreateChild("Panel");
        panel.Add<UiRect>().Place(Vector2.Zero, Vector2.Zero, new Vector2(240, 120));
        panel.Add<Image>().Color = Color.FromHex("#FFD020");
    }

    /// <summary>A 60-unit label in a 500x100 rectangle pinned by its corner to the same corner of the canvas.</summary>
    private static Label AddLabel(Canvas canvas, string name, string text, TextAlign align, Vector2 corner, Vector2 offset)
    {
        var node = canvas.Node.CreateChild(name);
        node.Add<UiRect>().Place(corner, offset, new Vector2(500, 100));
        var label = node.Add<Label>();
        label.Text = text;
        label.FontSize = 60;
        label.Align = align;
        return label;
    }
}
