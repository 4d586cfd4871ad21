using Engine.Scenes;
using Engine.UI;
using Nuvo;

namespace App;

/// <summary>
/// A short notice without buttons confirming a reward (coins, gems, a revive, a level reward): it plays the
/// purchase-success sound, shows the content of its type and hides itself <see cref="DISPLAY_TIME"/> s after creation.
/// </summary>
public sealed partial class RewardInfoDialog : Component
{
    public const string ASSET_KEY = "RewardInfoDialog";
    public const string SCREEN_NAME = "reward_info_dialog";

    /// <summary>Seconds from creation until the notice hides itself.</summary>
    public const float DISPLAY_TIME = 1.5f;

    public enum DialogType
    {
        RewardCoin = 0,
        RewardGem = 1,
        RewardReviveByWatchAds = 2,
        RewardReviveByCoin = 3,
        RewardLevelCompleteNormal = 4,
        RewardLevelCompleteX2Reward = 5,
    }

    /// <summary>The content shown for one type.</summary>
    public sealed record MapTypeLayer(DialogType type, Node layer);

    private UiRect _dialogLayer = null!;
    private List<MapTypeLayer> _contentLayers = new();
    private bool _active;
    private IAnalyticsManager _analyticsManager = null!;
    private IAudioManager _audioManager = null!;
    private Canvas _canvas = null!;
    private float _elapsed;
    private bool _initialized;
    private DialogType _type = DialogType.RewardCoin;

    public Action? DidHideCallback { get; set; }

    /// <summary>True from the end of the scale-in until the scale-out begins.</summary>
    public bool IsActive => _active;

    /// <summary>The canvas it was shown under.</summary>
    public Canvas Canvas => _canvas;

    /// <summary>Which reward is confirmed; every set refreshes the content layers.</summary>
    public DialogType Type
    {
        get => _type;
        set
        {
            _type = value;
            foreach (var entry in _contentLayers) entry.layer.SetActive(entry.type == _type);
        }
    }

    /// <summary>Plays the purchase-success sound at once, then creates the notice.</summary>
    public static async Task<RewardInfoDialog> Show(Canvas canvas)
    {
        ServiceLocator.Resolve<IAudioManager>().PlaySound(Audio.BuyingSuccess);
        var dialog = await DialogLoader.Show<RewardInfoDialog>(canvas, ASSET_KEY);
        dialog._canvas = canvas;
        return dialog;
    }

    public void Hide()
    {
        if (!_active) return;
        _active = false;
        DialogMotion.ScaleOut(Node, _dialogLayer, () =>
        {
            _analyticsManager.PopScreen();
            Node.Destroy();
            DidHideCallback?.Invoke();
        });
    }

    protected override void OnCreate()
    {
        Initialize();
        _analyticsManager.PushScreen(SCREEN_NAME);
        _active = false;
        DialogMotion.ScaleIn(Node, _dialogLayer, () => _active = true);
    }

    protected override void OnUpdate(float dt)
    {
        _elapsed += dt;
        if (_elapsed < DISPLAY_TIME) return;
        _elapsed = 0f;
        Hide();
    }

    private void Initialize()
    {
        if (_initialized) return;
        _initialized = true;
        _analyticsManager = ServiceLocator.Resolve<IAnalyticsManager>();
        _audioManager = ServiceLocator.Resolve<IAudioManager>();
    }
}
