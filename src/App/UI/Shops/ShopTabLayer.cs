using System.Numerics;
using Engine.Scenes;
using Engine.UI;

namespace App;

/// <summary>
/// What the three shop tabs share: the canvas their dialogs open under (a plain stored value), showing and hiding
/// their own object, filling their rows once when created, a purchase behind the input blocker, the message of a
/// failure, and the not-enough dialog with what follows each of its answers.
/// </summary>
public abstract class ShopTabLayer : ShopDialog.ShopLayer
{
    private Canvas? _canvas;
    private bool _initialized;

    public override Canvas? Canvas
    {
        get => _canvas;
        set => _canvas = value;
    }

    public override void SetActive(bool active) => Node.SetActive(active);

    protected override void OnCreate()
    {
        if (_initialized) return;
        _initialized = true;
        SetUp();
    }

    /// <summary>Resolves the tab's services and fills its rows; runs once.</summary>
    protected abstract void SetUp();

    protected Canvas RequireCanvas() => _canvas ?? throw new InvalidOperationException(GetType().Name + " has no canvas to open its dialogs under.");

    /// <summary>Runs <paramref name="purchase"/> while the input blocker covers the screen, and removes the blocker whatever happens.</summary>
    protected async Task<T> BehindBlocker<T>(Func<Task<T>> purchase)
    {
        var blocker = await BlockDialog.Show(RequireCanvas());
        try
        {
            return await purchase();
        }
        finally
        {
            blocker.Hide();
        }
    }

    /// <summary>The information dialog with a service's failure message.</summary>
    protected async Task ShowFailure(string? message)
    {
        var info = await InfoDialog.Show(RequireCanvas());
        info.Content = message;
    }

    /// <summary>
    /// The not-enough dialog of <paramref name="type"/>. Once it closes: nothing on Close; Go to shop switches the owning
    /// shop to <paramref name="shopTab"/>; Watch ads (the dialog has already credited its reward) shows the reward
    /// notice of <paramref name="reward"/>.
    /// </summary>
    protected async Task AskForMore(NotEnoughDialog.DialogType type, ShopDialog.TabType shopTab, RewardInfoDialog.DialogType reward)
    {
        var canvas = RequireCanvas();
        var dialog = await NotEnoughDialog.Show(canvas);
        dialog.Type = type;
        dialog.DidHideCallback = result =>
        {
            switch (result)
            {
                case NotEnoughDialog.Result.GoToShop:
                    if (ShopDialog != null) ShopDialog.SelectedTab = shopTab;
                    break;
                case NotEnoughDialog.Result.WatchAds:
                    Nuvo.Utils.NoAwait(async () =>
                    {
                        var notice = await RewardInfoDialog.Show(canvas);
                        notice.Type = reward;
                    });
                    break;
            }
        };
    }

    /// <summary>
    /// Cards in rows of <paramref name="columns"/>, centred about the origin, <paramref name="gap"/> apart; a last row
    /// that is not full is centred too. Returns the centre of card <paramref name="index"/> of <paramref name="count"/>.
    /// </summary>
    internal static Vector2 GridCell(int index, int count, int columns, Vector2 size, float gap)
    {
        var rows = (count + columns - 1) / columns;
        var column = index % columns;
        var row = index / columns;
        var inRow = Math.Min(columns, count - row * columns);
        var step = size + new Vector2(gap);
        return new Vector2((column - (inRow - 1) / 2f) * step.X, ((rows - 1) / 2f - row) * step.Y);
    }
}
