using System.Numerics;
using Engine.Scenes;
using Engine.UI;
using Nuvo;

namespace App;

/// <summary>
/// The gem tab: six gem packs bought with real money through the in-app purchase service, a free-gems row paid
/// by a rewarded advertisement, and the remove-ads row. Rows are filled once, when the layer is created.
/// </summary>
public sealed class GemShopLayer : ShopTabLayer
{
    private static readonly string[] Packs =
        [StoreItemId.GemPack0, StoreItemId.GemPack1, StoreItemId.GemPack2, StoreItemId.GemPack3, StoreItemId.GemPack4, StoreItemId.GemPack5];

    private static readonly string[] IapPacks =
        [IapItemId.GemPack0, IapItemId.GemPack1, IapItemId.GemPack2, IapItemId.GemPack3, IapItemId.GemPack4, IapItemId.GemPack5];

    private static readonly Vector2 CardSize = new(340, 320);

    private readonly List<GemShopItem> _iapItems = new();
    private GemShopItem _watchAdsItems = null!;
    private GemShopItem _noAdsItems = null!;
    private IStoreManager _storeManager = null!;
    private IIapManager _iapManager = null!;
    private IAdsManager _adsManager = null!;
    private IAudioManager _audioManager = null!;

    protected override void SetUp()
    {
        _adsManager = ServiceLocator.Resolve<IAdsManager>();
        _storeManager = ServiceLocator.Resolve<IStoreManager>();
        _iapManager = ServiceLocator.Resolve<IIapManager>();
        _audioManager = ServiceLocator.Resolve<IAudioManager>();
        for (var i = 0; i < _iapItems.Count && i < Packs.Length; i++)
        {
            var gains = _storeManager.GetGains(Packs[i]);
            if (gains == null) continue;
            var item = _iapItems[i];
            var iapId = IapPacks[i];
            item.IsFree = false;
            item.IconIndex = i;
            item.Amount = FirstAmount(gains, StoreItemId.Gem);
            // Read once: a store that has not started yet leaves the price empty while this shop is open.
            item.Cost = _iapManager.GetItemPrice(iapId);
            item.PressedCallback = () => Utils.NoAwait(() => BuyPack(iapId));
        }
        var freeGains = _storeManager.GetGains(StoreItemId.FreeGem);
        if (freeGains != null)
        {
            _watchAdsItems.IsFree = true;
            _watchAdsItems.Amount = FirstAmount(freeGains, StoreItemId.Gem);
            _watchAdsItems.PressedCallback = () => Utils.NoAwait(WatchAdsForGems);
        }
        _noAdsItems.IsNoAds = true;
        _noAdsItems.Cost = _iapManager.GetItemPrice(IapItemId.RemoveAds);
        // The purchase service credits the remove-ads item itself; the result is not needed here.
        _noAdsItems.PressedCallback = () => Utils.NoAwait(() => _iapManager.Purchase(IapItemId.RemoveAds));
    }

    internal static int FirstAmount(IReadOnlyList<StoreAmount> amounts, string id)
    {
        foreach (var a in amounts)
            if (a.ItemId == id) return a.Amount;
        return 0;
    }

    private async Task BuyPack(string iapId)
    {
        var (ok, message) = await BehindBlocker(() => _iapManager.Purchase(iapId));
        // On success the gems arrive through the purchase service's store credit; the gem bar counts them up.
        if (ok) _audioManager.PlaySound(Audio.BuyingSuccess);
        else await ShowFailure(message);
    }

    private Task WatchAdsForGems() => RewardedAdFlow.Run(RequireCanvas(), _adsManager, () =>
    {
        _audioManager.PlaySound(Audio.BuyingSuccess);
        _storeManager.Purchase(StoreItemId.FreeGem);
    });

    /// <summary>The tab's layout: two rows of four cards.</summary>
    internal static GemShopLayer Build(Node parent)
    {
        var rect = UiKit.Fill(parent, "GemShopLayer");
        var layer = new GemShopLayer();
        for (var i = 0; i < 8; i++)
        {
            var name = i < 6 ? $"GemPack{i}" : i == 6 ? "FreeGems" : "NoAds";
            var item = GemShopItem.Build(rect.Node, name, GridCell(i, 8, 4, CardSize, 30), CardSize);
            PortraitPlacement.Move(item.Node.Get<UiRect>()!, GridCell(i, 8, 2, CardSize, 30));
            if (i < 6) layer._iapItems.Add(item);
            else if (i == 6) layer._watchAdsItems = item;
            else layer._noAdsItems = item;
        }
        rect.Node.Add(layer);
        return layer;
    }
}
