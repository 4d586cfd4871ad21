using Engine.Rendering;

namespace Desktop.Tests.Scenes;

/// <summary>A renderer whose drawing always fails, to show one bad element neither stops the picture nor floods the log.</summary>
public sealed class FaultyRenderer : Renderer
{
    public override void Draw(IDrawContext context) => throw new InvalidOperationException("this renderer always fails");
}
