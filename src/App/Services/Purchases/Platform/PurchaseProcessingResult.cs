namespace App;

/// <summary>The listener's answer to a delivery.</summary>
public enum PurchaseProcessingResult
{
    /// <summary>Fulfilled: the store forgets the delivery.</summary>
    Complete = 0,

    /// <summary>Not fulfilled yet: the store delivers it again after its next initialisation.</summary>
    Pending = 1,
}
