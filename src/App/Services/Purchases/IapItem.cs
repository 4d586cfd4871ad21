namespace App;

/// <summary>An in-app catalogue entry: the store product id is the product prefix followed by <see cref="Id"/>.</summary>
public class IapItem
{
    public string Id = "";
    public string ProductId = "";
    public bool IsConsumable;
}
