using System.Numerics;
using Engine.Scenes;
using Engine.UI;
using Nuvo;

namespace App;

/// <summary>A message with an ok and a close button: failed advertisements and purchases tell the player why here.</summary>
public sealed class InfoDialog : Component
{
    public const string ASSET_KEY = "InfoDialog";
    public const string SCREEN_NAME = "info_dialog";

    private UiRect _dialogLayer = null!;
    private Label _contentText = null!;
    private IAnalyticsManager _analyticsManager = null!;
    private ILogManager _logManager = null!;
    private IAudioManager _audioManager = null!;
    private bool _initialized;
    private bool _isActive;
    private string? _content;

    public Action? DidHideCallback { get; set; }

    /// <summary>The message; setting the text it already holds leaves the label alone.</summary>
    public string? Content
    {
        get => _content;
        set
        {
            Initialize();
            if (string.Equals(_content, value, StringComparison.Ordinal)) return;
            _content = value;
            _contentText.Text = value ?? "";
        }
    }

    /// <summary>True from the end of the scale-in until the scale-out begins.</summary>
    public bool IsActive => _isActive;

    public static Task<InfoDialog> Show(Canvas canvas) => DialogLoader.Show<InfoDialog>(canvas, ASSET_KEY);

    public void OnOkButtonPressed()
    {
        if (!_isActive) return;
        _logManager.Log();
        // The ok button sounds before it reports, unlike every other dialog button.
        _audioManager.PlaySound(Audio.Click);
        _analyticsManager.LogEvent(new ClickEvent { Button = "ok" });
        Hide();
    }

    public void OnCloseButtonPressed()
    {
        if (!_isActive) return;
        _logManager.Log();
        _analyticsManager.LogEvent(new ClickEvent { Button = "close" });
        _audioManager.PlaySound(Audio.Click);
        Hide();
    }

    protected override void OnCreate()
    {
        Initialize();
        _analyticsManager.PushScreen(SCREEN_NAME);
        _isActive = false;
        DialogMotion.ScaleIn(Node, _dialogLayer, () => _isActive = true);
        _contentText.Text = _content ?? "";
    }

    private void Initialize()
    {
        if (_initialized) return;
        _initialized = true;
        _analyticsManager = ServiceLocator.Resolve<IAnalyticsManager>();
        _logManager = ServiceLocator.Resolve<ILogManager>();
        _audioManager = ServiceLocator.Resolve<IAudioManager>();
    }

    private void Hide()
    {
        if (!_isActive) return;
        _isActive = false;
        DialogMotion.ScaleOut(Node, _dialogLayer, () =>
        {
            _analyticsManager.PopScreen();
            Node.Destroy();
            DidHideCallback?.Invoke();
        });
    }

    /// <summary>The dialog's layout: a panel with the message, an ok button and a close button.</summary>
    internal static Node Build()
    {
        var root = new Node("InfoDialog");
        var layer = UiKit.DialogFrame(root, "INFO", new Vector2(960, 560));
        var content = UiKit.Text(layer.Node, "Content", "", new Vector2(0, 40), new Vector2(800, 260), 52f);
        content.Wrap = true;
        // Longer messages (a level that cannot be loaded, damaged saves) shrink to fit rather than overflow.
        content.BestFit = true;
        content.MinFontSize = 30f;
        var dialog = new InfoDialog { _dialogLayer = layer, _contentText = content };
        UiKit.Button(layer.Node, "OkButton", UiKit.ButtonColor.Green, "OK", "icon/Check", new Vector2(0, -180), new Vector2(360, 130),
            dialog.OnOkButtonPressed);
        UiKit.CloseButton(layer, dialog.OnCloseButtonPressed);
        root.Add(dialog);
        return root;
    }
}
