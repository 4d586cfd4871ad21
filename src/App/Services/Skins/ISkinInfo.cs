namespace App;

/// <summary>A live view of one skin for the skin scene: ownership and selection are read from the service at each call.</summary>
public interface ISkinInfo
{
    string Name { get; }

    /// <summary>Always null: the catalogue has no descriptions.</summary>
    string? Description { get; }

    /// <summary>The price in gems; 0 is free.</summary>
    int Cost { get; }

    /// <summary>Setting it grants or withdraws the skin through the service.</summary>
    bool IsOwned { get; set; }

    bool IsSelected { get; }
}
