namespace App;

/// <summary>A catalogue entry: what one unit requires the buyer to hold and what it credits.</summary>
public interface IStoreItem
{
    string ItemId { get; }

    IReadOnlyList<StoreAmount> Costs { get; }

    IReadOnlyList<StoreAmount> Gains { get; }
}
