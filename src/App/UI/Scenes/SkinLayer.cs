using Engine.Scenes;
using Engine.UI;
using Nuvo;

namespace App;

/// <summary>
/// One tab of the skin scene: fills its cards from the skin service once, on creation, and runs the cards' buy
/// (gems, debited here), unlock (rewarded advertisement) and equip actions. Card i is the i-th skin of the service's
/// list; cards beyond the list show "coming soon".
/// </summary>
public abstract class SkinLayer<TSkin, TItem> : Component
    where TSkin : struct, Enum
    where TItem : SkinItem
{
    private readonly IReadOnlyList<TItem> _items;
    private readonly Canvas _canvas;
    private bool _initialized;
    private IStoreManager _storeManager = null!;
    private IAdsManager _adsManager = null!;
    private TItem? _selectedSkin;
    private Dictionary<TSkin, int> _parser = new();

    private protected SkinLayer(IReadOnlyList<TItem> items, Canvas canvas)
    {
        _items = items;
        _canvas = canvas;
    }

    public IReadOnlyList<TItem> Items => _items;

    /// <summary>The card shown as equipped; setting another un-equips the previous one.</summary>
    public TItem? SelectedSkin
    {
        get => _selectedSkin;
        set
        {
            if (ReferenceEquals(_selectedSkin, value)) return;
            if (_selectedSkin is { IsEquipped: true }) _selectedSkin.IsEquipped = false;
            _selectedSkin = value;
            if (value != null) value.IsEquipped = true;
        }
    }

    /// <summary>Which card shows each skin.</summary>
    protected abstract IReadOnlyDictionary<TSkin, int> CardOfSkin { get; }

    protected abstract void ResolveSkinService();

    protected abstract IReadOnlyList<TSkin> AllSkins { get; }

    protected abstract ISkinInfo GetInfo(TSkin skin);

    protected abstract TSkin CurrentSkin { get; set; }

    protected abstract void SetOwned(TSkin skin, bool owned);

    protected override void OnCreate()
    {
        if (_initialized) return;
        _initialized = true;
        _adsManager = ServiceLocator.Resolve<IAdsManager>();
        _storeManager = ServiceLocator.Resolve<IStoreManager>();
        ResolveSkinService();
        _parser = new Dictionary<TSkin, int>(CardOfSkin);
        FillCards();
        SelectedSkin = CardOf(CurrentSkin);
    }

    private TItem? CardOf(TSkin skin) =>
        _parser.TryGetValue(skin, out var index) && index < _items.Count ? _items[index] : null;

    private void FillCards()
    {
        var skins = AllSkins;
        for (var i = 0; i < _items.Count; i++)
        {
            if (i >= skins.Count)
            {
                _items[i].IsComingSoon = true;
                continue;
            }
            var skin = skins[i];
            var info = GetInfo(skin);
            var card = CardOf(skin);
            if (card == null) continue;
            card.IconIndex = i;
            card.IsFree = info.Cost == 0;
            card.IsEquipped = info.IsSelected;
            card.IsOwned = info.IsOwned;
            card.Name = info.Name;
            card.Cost = info.Cost;
            card.PressedBuyCallback = () => Buy(skin, info, card);
            card.PressedBtnWatchAdsCallback = () => Utils.NoAwait(() => Unlock(skin, card));
            card.PressBtnEquipCallback = () => Equip(skin, card);
        }
    }

    /// <summary>Too few gems does nothing; otherwise the gems are debited here and the skin is owned, not equipped.</summary>
    private void Buy(TSkin skin, ISkinInfo info, TItem card)
    {
        var cost = info.Cost;
        if (_storeManager.GetBalance(StoreItemId.Gem) < cost) return;
        _storeManager.AddBalance(StoreItemId.Gem, -cost);
        SetOwned(skin, true);
        card.IsOwned = true;
    }

    private Task Unlock(TSkin skin, TItem card) => RewardedAdFlow.Run(_canvas, _adsManager, () =>
    {
        SetOwned(skin, true);
        card.IsOwned = true;
    });

    private void Equip(TSkin skin, TItem card)
    {
        CurrentSkin = skin;
        SelectedSkin = card;
    }
}
