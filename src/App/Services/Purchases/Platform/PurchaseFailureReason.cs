namespace App;

/// <summary>Why the platform store refused a purchase; the name is the message the player is shown.</summary>
public enum PurchaseFailureReason
{
    UserCancelled = 0,
    PaymentDeclined = 1,
    ProductUnavailable = 2,
    DuplicateTransaction = 3,
    Unknown = 4,
}
