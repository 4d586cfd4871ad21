/*
 * Sells the booster packs listed in Rows, for gold or for a watched advertisement. Build makes one
 * card per row and stores it in _items; SetUp later resolves the services and fills each card from
 * the row with the same index, so the two lists must keep the same order. A card's callbacks lead
 * to BuyWithGold or WatchAds, which log a begin event, grant the boosters, play the sound and log
 * the completed event.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.UI;
using Nuvo;

namespace App;

/// <summary>
/// The booster tab: six packs of shop boosters, each bought with gold or by watching a rewarded advertisement.
/// Its funnel events are the shops' only analytics.
/// </summary>
public sealed class BoosterShopLayer : ShopTabLayer
{
    /// <summary>The rows in order: type, description, gold cost, boosters added.</summary>
    public static readonly IReadOnlyList<(BoosterType Type, string Description, int Cost, int Amount)> Rows =
    [
        (BoosterType.Heart, "Extra lives potions", 400, 5),
        (BoosterType.Shield, "Shield", 400, 4),
        (BoosterType.ThroughSoftBlock, "Soft block pass", 400, 2),
        (BoosterType.ThroughBomb, "Bomb pass", 400, 2),
        (BoosterType.Fire, "Fire up", 400, 2),
        (BoosterType.Bomb, "Bomb up", 400, 2),
    ];

    private static readonly Vector2 CardSize = new(470, 320);

    private readonly List<BoosterShopItem> _items = new();
    private IStoreManager _storeManager = null!;
    private IShopBoosterManager _shopBoosterManager = null!;
    private IAdsManager _adsManager = null!;
    private IAnalyticsManager _analyticsManager = null!;
    private IAudioManager _audioManager = null!;

    protected override void SetUp()
    {
        _adsManager = ServiceLocator.Resolve<IAdsManager>();
        _storeManager = ServiceLocator.Resolve<IStoreManager>();
        _shopBoosterManager = ServiceLocator.Resolve<IShopBoosterManager>();
        _analyticsManager = ServiceLocator.Resolve<IAnalyticsManager>();
        _audioManager = ServiceLocator.Resolve<IAudioManager>();
        for (var i = 0; i < _items.Count && i < Rows.Count; i++)
        {
            var (type, description, cost, amount) = Rows[i];
            var item = _items[i];
            item.Type = type;
            item.Amount = amount;
            item.Cost = string.Format("{0}", cost);
            item.Description = description;
            // The deconstructed values are local to this pass of the loop, so each callback keeps
            // its own row's type, cost and amount. Plain assignment also means that setting a card
            // up again replaces its callback instead of adding a second one.
            item.BtnBuyPressedCallback = () => Utils.NoAwait(() => BuyWithGold(type, cost, amount));
            item.BtnWatchAdsPressedCallback = () => WatchAds(type, amount);
        }
    }

    private async Task BuyWithGold(BoosterType type, int cost, int amount)
    {
        // The enum's numeric value becomes part of the event names, so renumbering BoosterType
        // would change what is reported.
        var number = (int)type;
        _analyticsManager.LogEvent(string.Format("conv_booster_buy_{0}_begin", number));
        // A balance equal to the cost is enough: 400 gold buys a 400 pack and leaves 0. With 399
        // nothing is charged or granted, only the begin event has been logged, and control falls
        // through to the request for more gold.
        if (_storeManager.GetBalance(StoreItemId.Gold) >= cost)
        {
            _storeManager.AddBalance(StoreItemId.Gold, -cost);
            _shopBoosterManager.BuyBooster(type, amount);
            _audioManager.PlaySound(Audio.BuyingSuccess);
            _analyticsManager.LogEvent(string.Format("conv_booster_buy_{0}", number));
            return;
        }
        await AskForMore(NotEnoughDialog.DialogType.NotEnoughCoin, ShopDialog.TabType.Gold, RewardInfoDialog.DialogType.RewardCoin);
    }

    private void WatchAds(BoosterType type, int amount)
    {
        var number = (int)type;
        _analyticsManager.LogEvent(string.Format("conv_booster_ads_{0}_begin", number));
        // The grant sits inside the callback handed to the advertisement flow, so pressing the
        // button gives nothing by itself.
        Utils.NoAwait(() => RewardedAdFlow.Run(RequireCanvas(), _adsManager, () =>
        {
            _analyticsManager.LogEvent(string.Format("conv_booster_ads_{0}", number));
            _shopBoosterManager.BuyBooster(type, amount);
            _audioManager.PlaySound(Audio.BuyingSuccess);
        }));
    }

    /// <summary>The tab's layout: two rows of three cards.</summary>
    internal static BoosterShopLayer Build(Node parent)
    {
        var rect = UiKit.Fill(parent, "BoosterShopLayer");
        var layer = new BoosterShopLayer();
        for (var i = 0; i < Rows.Count; i++)
        {
            // The landscape grid has 3 columns. The portrait one below has 2, and its positions
            // are multiplied by the same 0.95 as the cards, so the gaps shrink in proportion.
            var item = BoosterShopItem.Build(rect.Node, $"Booster{Rows[i].Type}", GridCell(i, Rows.Count, 3, CardSize, 30), CardSize);
            // Two to a row on a portrait screen, a little smaller to fit its narrower panel.
            PortraitPlacement.Move(item.Node.Get<UiRect>()!, GridCell(i, Rows.Count, 2, CardSize, 20) * 0.95f, scale: 0.95f);
            layer._items.Add(item);
        }
        rect.Node.Add(layer);
        return layer;
    }
}
