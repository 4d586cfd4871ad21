namespace Engine.Physics;

/// <summary>
/// Hears solid contacts (neither collider a trigger): the same receivers, order and rules as
/// <see cref="ITriggerListener"/>.
/// </summary>
public interface ICollisionListener
{
    /// <summary>The two colliders started to touch.</summary>
    void OnCollisionEnter(Collider2D self, Collider2D other);

    /// <summary>The touch ended (moved apart, disabled, deactivated, destroyed, not simulated, layers apart).</summary>
    void OnCollisionExit(Collider2D self, Collider2D other);
}
