using Engine.Loop;
using Engine.UI;
using Nuvo;

namespace App;

/// <summary>A time-out offer (close, replay, revive after an advertisement). No flow opens it: time-outs go through the failed dialog.</summary>
public sealed partial class LevelTimeOutDialog : ChoiceDialog<LevelTimeOutDialog.Result>
{
    /// <summary>The resource path the dialog is loaded from, synchronously.</summary>
    public const string PATH = "Prefabs/UI/LevelTimeOutDialog";

    private IAdsManager _adsManager = null!;
    private IStoreManager? _storeManager;

    public enum Result
    {
        Fail = 0,
        ReplayTicket = 1,
        WatchAds = 2,
    }

    internal IStoreManager? StoreManager => _storeManager;

    protected override string ScreenName => "level_time_out_dialog";

    public static LevelTimeOutDialog Show(Canvas canvas)
    {
        var loop = canvas.Game ?? GameLoop.Current ?? throw new InvalidOperationException("The canvas is not in a running scene.");
        var node = loop.Assets.Instantiate(PATH, canvas.Node);
        var dialog = node.Get<LevelTimeOutDialog>() ?? throw new InvalidOperationException($"The asset \"{PATH}\" has no {nameof(LevelTimeOutDialog)}.");
        dialog.ShownUnder(canvas);
        return dialog;
    }

    public void OnCloseButtonPressed()
    {
        if (Press("close", "conv_level_time_out_close")) Hide(Result.Fail);
    }

    public void OnReplayButtonPressed()
    {
        if (Press("replay", "conv_level_time_out_replay")) Hide(Result.ReplayTicket);
    }

    public void OnAdsButtonPressed()
    {
        if (Press("ads", "conv_level_time_out_ads_begin")) RunRewardedAd(_adsManager, "conv_level_time_out_ads", () => { }, Result.WatchAds);
    }

    protected override void ResolveServices()
    {
        _adsManager = ServiceLocator.Resolve<IAdsManager>();
        // Resolved as the other result dialogs resolve theirs; nothing here reads it.
        _storeManager = ServiceLocator.Resolve<IStoreManager>();
    }

    protected override void Open() => Analytics.LogEvent("conv_level_time_out");
}
