/*
 * Collects the costs and gains of one catalogue id, each kept in the order added. The Add methods
 * change this instance and return it, which is what allows chaining.
 */
namespace App;

/// <summary>A catalogue entry written as one chain: new StoreItem("gold_pack_0").AddCost("gem", 40).AddGain("gold", 1000).</summary>
public class StoreItem : IStoreItem
{
    private readonly List<StoreAmount> _costs = new();
    private readonly List<StoreAmount> _gains = new();

    public StoreItem(string itemId) => ItemId = itemId ?? throw new ArgumentNullException(nameof(itemId));

    public string ItemId { get; }

    public IReadOnlyList<StoreAmount> Costs => _costs;

    public IReadOnlyList<StoreAmount> Gains => _gains;

    /// <summary>
    /// Entries are appended, not merged, so a repeated id stays as two amounts.
    /// </summary>
    public StoreItem AddCost(string itemId, int amount)
    {
        _costs.Add(new StoreAmount(itemId, amount));
        return this;
    }

    public StoreItem AddGain(string itemId, int amount)
    {
        _gains.Add(new StoreAmount(itemId, amount));
        return this;
    }
}
