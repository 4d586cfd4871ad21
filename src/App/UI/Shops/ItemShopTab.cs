/*
 * Draws one tab button and keeps its label and highlight in step with its type and selection.
 * Build creates the visuals and hands them to the component before adding it; OnCreate then sets
 * the colours and draws the first state, after which the setters redraw only on a change. A press
 * does not select the tab by itself: it runs the callback, through which ShopDialog changes its
 * selected tab and sets IsSelected on its tabs.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Nuvo;

namespace App;

/// <summary>One tab button of the shop: its label follows its tab type, its look follows <see cref="IsSelected"/>.</summary>
public sealed class ItemShopTab : Component
{
    private Image _highlightBackground = null!;
    private Label _text = null!;
    private Color _normalColor;
    private Color _selectedColor;
    private IAudioManager _audioManager = null!;
    private bool _initialized;
    private readonly Dictionary<ShopDialog.TabType, string> _tabParser = new()
    {
        [ShopDialog.TabType.Gem] = "GEM PACK",
        [ShopDialog.TabType.Gold] = "COIN PACK",
        [ShopDialog.TabType.Booster] = "BOOSTER PACK",
    };

    /// <summary>
    /// Writing this field directly leaves the label as it is; only the TabType setter and OnCreate
    /// redraw it.
    /// </summary>
    public ShopDialog.TabType tabType;
    private bool _isSelected;

    public Action? PressedCallback { get; set; }

    public ShopDialog.TabType TabType
    {
        get => tabType;
        set
        {
            if (tabType == value) return;
            tabType = value;
            RefreshText();
        }
    }

    public bool IsSelected
    {
        get => _isSelected;
        set
        {
            // Skipping an equal value is harmless at the start, since OnCreate draws the
            // unselected look without going through this setter.
            if (_isSelected == value) return;
            _isSelected = value;
            RefreshLook();
        }
    }

    /// <summary>The label shown now.</summary>
    public string Text => _text.Text;

    public void OnPressed()
    {
        _audioManager.PlaySound(Audio.Click);
        PressedCallback?.Invoke();
    }

    protected override void OnCreate()
    {
        Initialize();
        // Both colours must be set before RefreshLook reads them, or the label would take a
        // default colour.
        _selectedColor = new Color(1f, 1f, 1f, 1f);
        _normalColor = new Color(0f, 1f, 1f, 1f);
        RefreshText();
        RefreshLook();
    }

    private void Initialize()
    {
        if (_initialized) return;
        _initialized = true;
        _audioManager = ServiceLocator.Resolve<IAudioManager>();
    }

    /// <summary>
    /// A type with no entry in the table gives an empty label instead of throwing.
    /// </summary>
    private void RefreshText() => _text.Text = _tabParser.TryGetValue(tabType, out var label) ? label : "";

    private void RefreshLook()
    {
        // The highlight covers the dark tab, so disabling it is enough to show the unselected
        // picture.
        _highlightBackground.Enabled = _isSelected;
        _text.Color = _isSelected ? _selectedColor : _normalColor;
    }

    /// <summary>A tab button: a dark tab with a bright one over it while selected, and the label.</summary>
    internal static ItemShopTab Build(Node parent, string name, ShopDialog.TabType type, Vector2 position, Vector2 size,
        Vector2? portraitPosition = null, Vector2? portraitSize = null)
    {
        var rect = UiKit.Element(parent, name, position, size);
        // Dark tabs and an orange highlight, so the cyan and white labels both read.
        var back = UiKit.AddImage(rect.Node, "ui/Tab/Off", Color.FromHex("#3949AB"), sliced: true);
        back.BorderScale = 1.2f;
        back.Color = Color.FromHex("#4A5A9C");
        var highlight = UiKit.AddImage(UiKit.Fill(rect.Node, "Highlight").Node, "ui/Tab/On", Color.FromHex("#FB8C00"), sliced: true);
        highlight.Color = Color.FromHex("#FF9A2E");
        highlight.BorderScale = 1.2f;
        // The highlight lies over the button's own picture and must not catch the pointer in its
        // place.
        highlight.RaycastTarget = false;
        var text = UiKit.Text(rect.Node, "Text", "", new Vector2(0, 4), size - new Vector2(60, 40), 44f, UiKit.TextLight, shadow: true);
        // Portrait placement needs both values; with only one given, the tab keeps its landscape
        // layout. For a 310 by 100 portrait tab the label box becomes 270 by 64.
        if (portraitPosition is { } at && portraitSize is { } small)
        {
            PortraitPlacement.Move(rect, at, small);
            // The label and its shadow keep inside the narrower tab, so the best fit shrinks the text instead.
            PortraitPlacement.Move(text.RectTransform, new Vector2(0, 4), small - new Vector2(40, 36));
            // The shadow is a separate node found by name, so it needs the same new size as the
            // label; it keeps its own position, which preserves its offset.
            var shadow = rect.Node.Find("TextShadow")?.Get<UiRect>();
            if (shadow != null) PortraitPlacement.Move(shadow, shadow.AnchoredPosition, small - new Vector2(40, 36));
        }
        // The type goes into the field, not the property, because OnCreate writes the first label.
        var tab = new ItemShopTab { _highlightBackground = highlight, _text = text, tabType = type };
        var button = rect.Node.Add<Button>();
        button.Transition = ButtonTransition.Scale;
        button.OnClick += tab.OnPressed;
        rect.Node.Add(tab);
        return tab;
    }
}
