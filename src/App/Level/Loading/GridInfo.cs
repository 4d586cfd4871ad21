namespace App;

/// <summary>The cell a handler is looking at; one instance serves every cell of a pass.</summary>
public sealed class GridInfo
{
    public int X { get; set; }
    public int Y { get; set; }
    public float Size { get; set; }
}
