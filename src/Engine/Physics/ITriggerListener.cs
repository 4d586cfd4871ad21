namespace Engine.Physics;

/// <summary>
/// Hears trigger contacts: pairs of overlapping colliders of which at least one is a trigger.
/// Implemented by a component on a collider's node, or on the node of the rigid body the collider is attached to;
/// a component on the body's node hears the contacts of every collider attached to that body, child nodes included.
/// Contacts found during <see cref="PhysicsWorld.Step"/> are delivered right after the world has advanced, in the
/// order found: first to the listeners of one side (collider node, then body node), then to those of the other side,
/// each time with <paramref name="self"/> the collider of the listener's side.
/// One overlap gives one enter however many steps it lasts, and at most one exit.
/// Only active, enabled listeners hear anything.
/// </summary>
public interface ITriggerListener
{
    /// <summary>The two colliders started to overlap.</summary>
    void OnTriggerEnter(Collider2D self, Collider2D other);

    /// <summary>
    /// The overlap ended: they moved apart, one was disabled, deactivated or destroyed, its body stopped being
    /// simulated, or their layers stopped colliding. Given only for an overlap whose enter this side was given.
    /// </summary>
    void OnTriggerExit(Collider2D self, Collider2D other);
}
