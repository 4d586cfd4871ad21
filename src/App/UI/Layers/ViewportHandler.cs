using System.Numerics;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace App;

/// <summary>
/// Sizes the orthographic camera on its node so that <see cref="UnitSize"/> world units fit the constrained screen
/// dimension, and publishes the visible width, height and nine anchor points. Values are computed at creation and
/// whenever <see cref="UnitSize"/> is set, not per frame.
/// </summary>
public sealed class ViewportHandler : Component
{
    public enum Constraint
    {
        Landscape = 0,
        Portrait = 1,
    }

    public Color wireColor = new(1f, 1f, 1f, 1f);
    private float unitsSize = 1f;
    public Constraint constraint = Constraint.Portrait;
    private Camera2D? camera;

    public float Width { get; private set; }
    public float Height { get; private set; }
    public Vector3 BottomLeft { get; private set; }
    public Vector3 BottomCenter { get; private set; }
    public Vector3 BottomRight { get; private set; }
    public Vector3 MiddleLeft { get; private set; }
    public Vector3 MiddleCenter { get; private set; }
    public Vector3 MiddleRight { get; private set; }
    public Vector3 TopLeft { get; private set; }
    public Vector3 TopCenter { get; private set; }
    public Vector3 TopRight { get; private set; }

    /// <summary>World units the constrained dimension shows; setting it recomputes everything at once.</summary>
    public float UnitSize
    {
        get => unitsSize;
        set
        {
            unitsSize = value;
            ComputeResolution();
        }
    }

    /// <summary>The camera's aspect ratio: the screen's width over its height.</summary>
    public float Aspect
    {
        get
        {
            var screen = Game?.Screen ?? Engine.Loop.GameLoop.Current?.Screen;
            return screen == null || screen.Height <= 0 ? 16f / 9f : (float)screen.Width / screen.Height;
        }
    }

    /// <summary>The camera being sized.</summary>
    public Camera2D? Camera => camera;

    protected override void OnCreate()
    {
        camera = Node.Get<Camera2D>();
        ComputeResolution();
    }

    private void ComputeResolution()
    {
        if (camera == null) return;
        var aspect = Aspect;
        camera.OrthographicSize = constraint == Constraint.Portrait ? unitsSize * 0.5f : 1f / aspect * unitsSize * 0.5f;
        Height = 2f * camera.OrthographicSize;
        Width = Height * aspect;
        var position = Transform.Position;
        float x = position.X, y = position.Y, w = Width / 2f, h = Height / 2f;
        BottomLeft = new Vector3(x - w, y - h, 0);
        BottomCenter = new Vector3(x, y - h, 0);
        BottomRight = new Vector3(x + w, y - h, 0);
        MiddleLeft = new Vector3(x - w, y, 0);
        MiddleCenter = new Vector3(x, y, 0);
        MiddleRight = new Vector3(x + w, y, 0);
        TopLeft = new Vector3(x - w, y + h, 0);
        TopCenter = new Vector3(x, y + h, 0);
        TopRight = new Vector3(x + w, y + h, 0);
    }
}
