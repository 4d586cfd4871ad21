namespace Engine.UI;

/// <summary>
/// Takes the pointer once a press that started on it (or on an element inside it) moves at least
/// <see cref="DragThreshold"/> canvas units. Taking over cancels the pending click, so a drag over a scroll
/// list's row scrolls and does not press the row.
/// </summary>
public interface IDragHandler
{
    /// <summary>Canvas units the pointer must move before the drag begins (0 starts it at the press).</summary>
    float DragThreshold { get; }

    void OnBeginDrag(PointerEvent e);

    void OnDrag(PointerEvent e);

    void OnEndDrag(PointerEvent e);
}
