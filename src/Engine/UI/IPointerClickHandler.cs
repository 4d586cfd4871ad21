namespace Engine.UI;

/// <summary>Told when a press that started on it is released on it again, with no drag taken over in between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent e);
}
