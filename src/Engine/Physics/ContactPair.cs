using Engine.Scenes;

namespace Engine.Physics;

/// <summary>
/// One overlap between two colliders, from its start to its end. Pooled by the world. It remembers each side's
/// collider generation and body node as they were when the overlap started, so events reach the same life of a
/// pooled object and the body node that was there.
/// </summary>
internal sealed class ContactPair
{
    public Collider2D A = null!;
    public Collider2D B = null!;
    public Node BodyNodeA = null!;
    public Node BodyNodeB = null!;
    public int GenerationA;
    public int GenerationB;
    public bool IsTrigger;
    public bool StartedA;
    public bool StartedB;

    public void Clear()
    {
        A = null!;
        B = null!;
        BodyNodeA = null!;
        BodyNodeB = null!;
        StartedA = StartedB = false;
    }
}
