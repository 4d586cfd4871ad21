namespace App;

/// <summary>One paid-for unit handed to the game; the transaction id is the same each time the store redelivers it.</summary>
public sealed record PurchaseDelivery(PurchaseProduct Product, string TransactionId);
