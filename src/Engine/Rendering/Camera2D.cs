using System.Runtime.CompilerServices;
using System.Numerics;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.Rendering;

/// <summary>
/// An orthographic camera at its node's world position. <see cref="OrthographicSize"/> is half the visible height
/// in world units. Cameras draw in ascending <see cref="Depth"/>; a shake offset is added only when drawing.
/// </summary>
public sealed class Camera2D : Component
{
    public float OrthographicSize { get; set; } = 5f;

    public int Depth { get; set; }

    public Color BackgroundColor { get; set; } = new(0.08f, 0.09f, 0.12f);

    public bool ClearBackground { get; set; } = true;

    /// <summary>Bit mask of node layers this camera draws.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>Added to the position at draw time (camera shake).</summary>
    public Vector2 ShakeOffset { get; set; }

    /// <summary>Degrees added to the view's rotation at draw time.</summary>
    public float ShakeRotation { get; set; }

    /// <summary>The viewport as fractions of the screen (0..1), like a split-screen rectangle.</summary>
    public RectF Viewport { get; set; } = new(0, 0, 1, 1);

    public Vector2 Position => Transform.Position;

    /// <summary>Half the visible width for a screen of the given aspect (width over height).</summary>
    public float HalfWidth(float aspect) => OrthographicSize * aspect;

    /// <summary>The visible world rectangle, without shake.</summary>
    public RectF VisibleRect(float aspect)
    {
        var hw = HalfWidth(aspect);
        var p = Position;
        return new RectF(p.X - hw, p.Y - OrthographicSize, hw * 2, OrthographicSize * 2);
    }

    /// <summary>World to normalised view space (-1..1 on both axes, y up), shake included.</summary>
    public Matrix3x2 ViewMatrix(float aspect)
    {
        var p = Position + ShakeOffset;
        return Matrix3x2.CreateTranslation(-p.X, -p.Y)
            * Matrix3x2.CreateRotation(-ShakeRotation * MathF.PI / 180f)
            * Matrix3x2.CreateScale(1f / HalfWidth(aspect), 1f / OrthographicSize);
    }

    /// <summary>A window pixel (origin top-left, y down) to world coordinates.</summary>
    public Vector2 ScreenToWorld(Vector2 pixel, float screenWidth, float screenHeight)
    {
        var aspect = screenWidth / screenHeight;
        var nx = pixel.X / screenWidth * 2f - 1f;
        var ny = 1f - pixel.Y / screenHeight * 2f;
        return Position + new Vector2(nx * HalfWidth(aspect), ny * OrthographicSize);
    }

    public Vector2 WorldToScreen(Vector2 world, float screenWidth, float screenHeight)
    {
        var aspect = screenWidth / screenHeight;
        var d = world - Position;
        return new Vector2((d.X / HalfWidth(aspect) + 1f) * 0.5f * screenWidth, (1f - d.Y / OrthographicSize) * 0.5f * screenHeight);
    }

    /// <summary>The active camera with the highest depth (the one drawn last; the later one in tree order on a tie), or null.</summary>
    public static Camera2D? Main(Scene scene)
    {
        var cameras = ActiveCameras.GetValue(scene, static _ => new KeptCameras());
        if (cameras.Version != scene.StructureVersion)
        {
            cameras.List.Clear();
            var roots = scene.Roots;
            for (var i = 0; i < roots.Count; i++) Collect(roots[i], cameras.List);
            cameras.Version = scene.StructureVersion;
        }
        Camera2D? best = null;
        var list = cameras.List;
        for (var i = 0; i < list.Count; i++)
            if (best == null || list[i].Depth >= best.Depth) best = list[i];
        return best;
    }

    // Level objects look the camera up while the level plays: the active cameras of a scene are kept, in tree
    // order, until its tree changes.
    private static readonly ConditionalWeakTable<Scene, KeptCameras> ActiveCameras = new();

    private sealed class KeptCameras
    {
        public readonly List<Camera2D> List = new();
        public int Version = -1;
    }

    private static void Collect(Node node, List<Camera2D> cameras)
    {
        if (!node.ActiveInHierarchy) return;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Camera2D { IsDestroyed: false, IsActiveAndEnabled: true } c) cameras.Add(c);
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) Collect(children[i], cameras);
    }
}
