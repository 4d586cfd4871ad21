namespace Engine.UI;

/// <summary>A UI component told when a press lands on it (or on a graphic below it in the tree with no handler of its own).</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent e);
}
