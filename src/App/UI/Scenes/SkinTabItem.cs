using Engine.Maths;
using Engine.Scenes;
using Engine.UI;

namespace App;

/// <summary>A tab button of the skin scene: its label and a highlighted look while selected. Its press makes no sound.</summary>
public sealed class SkinTabItem : Component
{
    private static readonly IReadOnlyDictionary<SkinScene.TabType, string> _tabParser = new Dictionary<SkinScene.TabType, string>
    {
        [SkinScene.TabType.Hero] = "HERO",
        [SkinScene.TabType.Bomb] = "BOMB",
    };

    private readonly Image _highlightBackground;
    private readonly Label _text;
    private Color _normalColor;
    private Color _selectedColor;
    private SkinScene.TabType _tabType;
    private bool _isSelected;

    internal SkinTabItem(Image highlightBackground, Label text)
    {
        _highlightBackground = highlightBackground;
        _text = text;
    }

    public Action? PressedCallback { get; set; }

    public SkinScene.TabType TabType
    {
        get => _tabType;
        set
        {
            if (_tabType == value) return;
            _tabType = value;
            RefreshLabel();
        }
    }

    public bool IsSelected
    {
        get => _isSelected;
        set
        {
            if (_isSelected == value) return;
            _isSelected = value;
            RefreshLook();
        }
    }

    public void OnPressed() => PressedCallback?.Invoke();

    protected override void OnCreate()
    {
        _selectedColor = new Color(1f, 1f, 1f, 1f);
        // The idle tab is pale tan: dark brown reads on it where a bright colour washes out.
        _normalColor = Color.FromHex("#6B3F1D");
        RefreshLabel();
        RefreshLook();
    }

    private void RefreshLabel() => SceneKit.SetShadowedText(_text, _tabParser.TryGetValue(_tabType, out var label) ? label : "");

    private void RefreshLook()
    {
        _highlightBackground.Enabled = _isSelected;
        _text.Color = _isSelected ? _selectedColor : _normalColor;
    }
}
