using System.Numerics;
using Engine.Scenes;
using Engine.UI;
using Nuvo;

namespace App;

/// <summary>The coin tab: six gold packs bought with gems through the store. Rows are filled once, when the layer is created.</summary>
public sealed class GoldShopLayer : ShopDialog.ShopLayer
{
    private static readonly string[] Packs =
        [StoreItemId.GoldPack0, StoreItemId.GoldPack1, StoreItemId.GoldPack2, StoreItemId.GoldPack3, StoreItemId.GoldPack4, StoreItemId.GoldPack5];

    private readonly List<GoldShopItem> _items = new();
    private Canvas? _canvas;
    private bool _initialized;
    private IStoreManager _storeManager = null!;
    private IAudioManager _audioManager = null!;

    public override Canvas? Canvas
    {
        get => _canvas;
        set => _canvas = value;
    }

    public override void SetActive(bool active) => Node.SetActive(active);

    protected override void OnCreate() => Initialize();

    private void Initialize()
    {
        if (_initialized) return;
        _initialized = true;
        _storeManager = ServiceLocator.Resolve<IStoreManager>();
        _audioManager = ServiceLocator.Resolve<IAudioManager>();
        for (var i = 0; i < _items.Count && i < Packs.Length; i++)
        {
            var itemId = Packs[i];
            var gains = _storeManager.GetGains(itemId);
            var costs = _storeManager.GetCosts(itemId);
            if (gains == null || costs == null) continue;
            var price = costs.FirstOrDefault(c => c.ItemId == StoreItemId.Gem);
            var row = _items[i];
            row.Amount = GemShopLayer.FirstAmount(gains, StoreItemId.Gold);
            row.IconIndex = i;
            row.Cost = string.Format("{0}", price.Amount);
            row.PressedCallback = () => Utils.NoAwait(() => BuyPack(itemId, price));
        }
    }

    private async Task BuyPack(string itemId, StoreAmount price)
    {
        var canvas = _canvas ?? throw new InvalidOperationException("The coin shop has no canvas to open its dialogs under.");
        var blocker = await BlockDialog.Show(canvas);
        bool ok;
        try
        {
            // The store checks the gem cost and credits the gold; the price is ours to debit.
            ok = _storeManager.Purchase(itemId);
        }
        finally
        {
            blocker.Hide();
        }
        if (ok)
        {
            _audioManager.PlaySound(Audio.BuyingSuccess);
            _storeManager.AddBalance(StoreItemId.Gem, -price.Amount);
            return;
        }
        var dialog = await NotEnoughDialog.Show(canvas);
        dialog.Type = NotEnoughDialog.DialogType.NotEnoughGem;
        dialog.DidHideCallback = result => ShopFollowUp.AfterNotEnough(this, canvas, result, ShopDialog.TabType.Gem,
            RewardInfoDialog.DialogType.RewardGem);
    }

    /// <summary>The tab's layout: two rows of three cards.</summary>
    internal static GoldShopLayer Build(Node parent)
    {
        var rect = UiKit.Fill(parent, "GoldShopLayer");
        var layer = new GoldShopLayer();
        var size = new Vector2(440, 330);
        for (var i = 0; i < 6; i++)
        {
            var position = new Vector2(-470 + (i % 3) * 470, 175 - (i / 3) * 350);
            layer._items.Add(GoldShopItem.Build(rect.Node, $"GoldPack{i}", position, size));
        }
        rect.Node.Add(layer);
        return layer;
    }
}
