/*
 * Sells gold packs for gems, with one index tying together a pack's id, its card and its picture.
 * Build creates the cards and stores them before it adds the layer, because the inherited OnCreate
 * calls SetUp once and SetUp fills only the rows already in the list. A press runs BuyPack, which
 * buys behind the input blocker and then either debits the gems or offers ways to get more.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.UI;
using Nuvo;

namespace App;

/// <summary>The coin tab: six gold packs bought with gems through the store. Rows are filled once, when the layer is created.</summary>
public sealed class GoldShopLayer : ShopTabLayer
{
    private static readonly string[] Packs =
        [StoreItemId.GoldPack0, StoreItemId.GoldPack1, StoreItemId.GoldPack2, StoreItemId.GoldPack3, StoreItemId.GoldPack4, StoreItemId.GoldPack5];

    private static readonly Vector2 CardSize = new(440, 320);

    private readonly List<GoldShopItem> _items = new();
    private IStoreManager _storeManager = null!;
    private IAudioManager _audioManager = null!;

    protected override void SetUp()
    {
        _storeManager = ServiceLocator.Resolve<IStoreManager>();
        _audioManager = ServiceLocator.Resolve<IAudioManager>();
        for (var i = 0; i < _items.Count && i < Packs.Length; i++)
        {
            var itemId = Packs[i];
            var gains = _storeManager.GetGains(itemId);
            var costs = _storeManager.GetCosts(itemId);
            // A pack without gains or costs is skipped: its card stays in the layout, but with no
            // price and no callback, so a press does nothing.
            if (gains == null || costs == null) continue;
            var price = costs.FirstOrDefault(c => c.ItemId == StoreItemId.Gem);
            var row = _items[i];
            row.Amount = GemShopLayer.FirstAmount(gains, StoreItemId.Gold);
            row.IconIndex = i;
            row.Cost = string.Format("{0}", price.Amount);
            // Both captured variables belong to this pass of the loop, so each card buys its own
            // pack and debits the price it shows.
            row.PressedCallback = () => Utils.NoAwait(() => BuyPack(itemId, price));
        }
    }

    private async Task BuyPack(string itemId, StoreAmount price)
    {
        // The store checks the gem cost and credits the gold; the price is ours to debit.
        if (await BehindBlocker(() => Task.FromResult(_storeManager.Purchase(itemId))))
        {
            _audioManager.PlaySound(Audio.BuyingSuccess);
            _storeManager.AddBalance(StoreItemId.Gem, -price.Amount);
            return;
        }
        // The blocker is already hidden when the result arrives.
        await AskForMore(NotEnoughDialog.DialogType.NotEnoughGem, ShopDialog.TabType.Gem, RewardInfoDialog.DialogType.RewardGem);
    }

    /// <summary>The tab's layout: two rows of three cards.</summary>
    internal static GoldShopLayer Build(Node parent)
    {
        var rect = UiKit.Fill(parent, "GoldShopLayer");
        var layer = new GoldShopLayer();
        for (var i = 0; i < Packs.Length; i++)
        {
            // Card 4 sits at (0, -175) in three columns and at (-235, -350) in portrait's two.
            var item = GoldShopItem.Build(rect.Node, $"GoldPack{i}", GridCell(i, Packs.Length, 3, CardSize, 30), CardSize);
            PortraitPlacement.Move(item.Node.Get<UiRect>()!, GridCell(i, Packs.Length, 2, CardSize, 30));
            layer._items.Add(item);
        }
        rect.Node.Add(layer);
        return layer;
    }
}
