namespace Engine.UI;

/// <summary>Told when the press that <see cref="IPointerDownHandler.OnPointerDown"/> reported ends, wherever the pointer is then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent e);
}
