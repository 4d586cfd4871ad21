namespace App;

/// <summary>Events of the in-app purchase service; a null callback is skipped.</summary>
public class IapObserver
{
    /// <summary>The platform store has finished starting, successfully or not.</summary>
    public Action? Initialized { get; set; }

    /// <summary>
    /// A paid-for unit arrived, once per transaction, whether or not a purchase was waiting for it. The inner
    /// purchase manager confirms the unit to the store only after its observers return, so crediting happens here.
    /// </summary>
    public Action<IapItem>? Delivered { get; set; }
}
