using Engine.Scenes;

namespace App;

/// <summary>
/// The contact dispatcher on a trigger collider of a level object: it knows the entity that owns it. The contact
/// rules it runs come with their own file.
/// </summary>
public partial class TriggerEntity : Component
{
    /// <summary>Set by the owning entity when it initialises.</summary>
    public Entity? Owner { get; set; }
}
