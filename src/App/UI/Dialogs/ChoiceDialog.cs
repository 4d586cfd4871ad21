using System.Runtime.CompilerServices;
using Engine.Scenes;
using Engine.UI;
using Nuvo;

namespace App;

/// <summary>
/// The flow every dialog that ends in a choice shares: created under a canvas, it pushes its analytics screen,
/// scales its panel in and takes presses only while fully shown; each press logs its handler, sends its click
/// event and funnel event and plays the click sound; a choice scales the panel out, pops the screen, destroys the
/// dialog and hands <typeparamref name="TResult"/> to <see cref="DidHideCallback"/>, once. A watch-an-advertisement
/// button runs the rewarded-advertisement flow under the dialog's canvas and ends the dialog only when watched.
/// </summary>
public abstract class ChoiceDialog<TResult> : Component where TResult : struct, Enum
{
    private bool _initialized;
    private Canvas? _canvas;
    private bool _active;

    /// <summary>Called once, after the dialog has been hidden, with the choice that ended it.</summary>
    public Action<TResult>? DidHideCallback { get; set; }

    /// <summary>True from the end of the scale-in until the scale-out begins: presses count only then.</summary>
    public bool IsActive => _active;

    /// <summary>The canvas the dialog was shown under, and under which it opens its own dialogs.</summary>
    public Canvas? Canvas => _canvas;

    /// <summary>The panel that scales in and out (the dialog's own rectangle when its layout names none).</summary>
    protected UiRect? DialogLayer { get; init; }

    protected IAnalyticsManager Analytics { get; private set; } = null!;

    protected IAudioManager AudioManager { get; private set; } = null!;

    protected ILogManager LogManager { get; private set; } = null!;

    /// <summary>The analytics screen pushed while the dialog is open.</summary>
    protected abstract string ScreenName { get; }

    /// <summary>Starts the scale-out; ignored unless the dialog is fully shown, so the callback runs once.</summary>
    public void Hide(TResult result)
    {
        if (!_active) return;
        _active = false;
        DialogMotion.ScaleOut(Node, Layer, () =>
        {
            Analytics.PopScreen();
            Node.Destroy();
            DidHideCallback?.Invoke(result);
        });
    }

    /// <summary>Creates the dialog <typeparamref name="T"/> from its asset under <paramref name="canvas"/>.</summary>
    protected static async Task<T> ShowUnder<T>(Canvas canvas, string assetKey) where T : ChoiceDialog<TResult>
    {
        var dialog = await DialogLoader.Show<T>(canvas, assetKey);
        dialog._canvas = canvas;
        return dialog;
    }

    /// <summary>Remembers the canvas of a dialog created some other way (synchronously, from a resource path).</summary>
    protected void ShownUnder(Canvas canvas) => _canvas = canvas;

    protected override void OnCreate()
    {
        Initialize();
        Analytics.PushScreen(ScreenName);
        Open();
        _active = false;
        DialogMotion.ScaleIn(Node, Layer, () => _active = true);
        ShowInitial();
    }

    /// <summary>The services the dialog needs beyond analytics, audio and log, resolved once.</summary>
    protected virtual void ResolveServices()
    {
    }

    /// <summary>The dialog's own opening work before the scale-in: its funnel event, its sound, its fixed texts.</summary>
    protected virtual void Open()
    {
    }

    /// <summary>The dialog's initial display, once the scale-in has started.</summary>
    protected virtual void ShowInitial()
    {
    }

    protected void Initialize()
    {
        if (_initialized) return;
        _initialized = true;
        Analytics = ServiceLocator.Resolve<IAnalyticsManager>();
        AudioManager = ServiceLocator.Resolve<IAudioManager>();
        LogManager = ServiceLocator.Resolve<ILogManager>();
        ResolveServices();
    }

    /// <summary>
    /// The steps every button takes first: nothing (false) while the dialog is not fully shown; otherwise the
    /// handler's log line, the click event, the funnel event where the button has one, the click sound.
    /// </summary>
    protected bool Press(string button, string? funnel = null, [CallerMemberName] string member = "", [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0)
    {
        if (!_active) return false;
        LogManager.Log("", member, file, line);
        Analytics.LogEvent(new ClickEvent { Button = button });
        if (funnel != null) Analytics.LogEvent(funnel);
        AudioManager.PlaySound(Audio.Click);
        return true;
    }

    /// <summary>
    /// The rewarded advertisement behind a button, run in the background: once watched, <paramref name="watched"/>
    /// is logged, <paramref name="reward"/> granted and the dialog ends with <paramref name="result"/>; a failed one
    /// leaves the dialog open with the service's message above it.
    /// </summary>
    protected void RunRewardedAd(IAdsManager ads, string watched, Action reward, TResult result)
    {
        var canvas = _canvas ?? throw new InvalidOperationException("The dialog has no canvas to show the advertisement's blocker under.");
        Utils.NoAwait(() => RewardedAdFlow.Run(canvas, ads, () =>
        {
            Analytics.LogEvent(watched);
            reward();
            Hide(result);
        }));
    }

    private UiRect Layer => DialogLayer ?? Node.GetOrAdd<UiRect>();
}
