using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// An on/off switch: a click flips <see cref="IsOn"/> and raises <see cref="OnValueChanged"/>. The optional
/// <see cref="OnGraphic"/> and <see cref="OffGraphic"/> nodes are shown for the matching state.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;

    public Node? OnGraphic { get; set; }

    public Node? OffGraphic { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value) return;
            SetIsOnWithoutNotify(value);
            OnValueChanged?.Invoke(value);
        }
    }

    /// <summary>Raised with the new value whenever <see cref="IsOn"/> changes.</summary>
    public event Action<bool>? OnValueChanged;

    /// <summary>Sets the state and its look without raising <see cref="OnValueChanged"/>.</summary>
    public void SetIsOnWithoutNotify(bool value)
    {
        _isOn = value;
        OnGraphic?.SetActive(value);
        OffGraphic?.SetActive(!value);
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent e)
    {
        if (IsActiveAndEnabled && IsInteractable()) IsOn = !IsOn;
    }
}
