using System.Globalization;
using Engine.Assets;
using Engine.Scenes;
using Engine.UI;

namespace App;

/// <summary>
/// An on-screen action button: a press latches <see cref="IsPressed"/> until the touch detector reads it, and
/// the counter shows the uses left. With the counter visible the button is shown only while uses are left.
/// </summary>
public sealed class ButtonControllerView : Component, IButtonController
{
    private IReadOnlyList<Sprite?> _sprites = [];
    private Image? _image;
    private Label? _countText;
    private ButtonControllerType _type;
    private Image? _bgImage;
    private IReadOnlyList<Sprite?> _bgImages = [];
    private int _count;
    private bool _counterVisible;
    private bool _created;

    public ButtonControllerType Type
    {
        get => _type;
        set
        {
            if (_type == value) return;
            _type = value;
            Refresh();
        }
    }

    public int Count
    {
        get => _count;
        set
        {
            _count = value;
            Refresh();
        }
    }

    public bool IsCounterVisible
    {
        get => _counterVisible;
        set
        {
            _counterVisible = value;
            Refresh();
        }
    }

    public bool IsPressed { get; set; }

    /// <summary>The press handler the button calls.</summary>
    public void OnPressed() => IsPressed = true;

    /// <summary>The parts the view drives (set by its builder): icons by type, the two backgrounds (uses left, none left).</summary>
    internal void Bind(ButtonControllerType type, IReadOnlyList<Sprite?> sprites, Image? image, Label? countText, Image? bgImage,
        IReadOnlyList<Sprite?> bgImages, bool counterVisible)
    {
        _type = type;
        _sprites = sprites;
        _image = image;
        _countText = countText;
        _bgImage = bgImage;
        _bgImages = bgImages;
        _counterVisible = counterVisible;
        Refresh();
    }

    protected override void OnCreate()
    {
        _created = true;
        // The latch is set on the press itself, not the release: a bomb must go down the moment the thumb lands.
        var button = Node.Get<Button>();
        if (button != null) button.OnPress += OnPressed;
        Refresh();
    }

    private void Refresh()
    {
        if (!_created) return;
        var index = (int)_type;
        if (_image != null && _sprites.Count > 0) _image.Sprite = _sprites[index];
        if (_countText != null)
        {
            _countText.Enabled = _counterVisible;
            _countText.Text = "x" + _count.ToString(CultureInfo.InvariantCulture);
        }
        if (_type != ButtonControllerType.Bomb && _bgImage != null && _bgImages.Count >= 2)
            _bgImage.Sprite = _count <= 0 ? _bgImages[1] : _bgImages[0];
        if (_counterVisible) Node.SetActive(_count > 0);
    }
}
