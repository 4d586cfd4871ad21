/*
 * Carries four edge insets as a mutable value, stored as given in the order left, right, top,
 * bottom; a default instance has zero on every edge.
 */
namespace Nuvo;

/// <summary>Safe-area insets from each screen edge, in screen pixels.</summary>
public struct SafeInset
{
    public int left;
    public int right;
    public int top;
    public int bottom;

    public SafeInset(int left, int right, int top, int bottom)
    {
        this.left = left;
        this.right = right;
        this.top = top;
        this.bottom = bottom;
    }

    public override readonly string ToString() => $"left={left}, right={right}, top={top}, bottom={bottom}";
}
