namespace Engine.Rendering;

/// <summary>Text in the world (labels over entities, floating numbers); <see cref="Size"/> is the line height in world units.</summary>
public sealed class TextRenderer : Renderer
{
    public string Text { get; set; } = "";

    public float Size { get; set; } = 0.5f;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public override void Draw(IDrawContext context)
    {
        if (Text.Length == 0) return;
        context.DrawText(Text, Size, Transform.WorldMatrix, Color, Align);
    }
}
