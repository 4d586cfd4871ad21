/*
 * Turns contact callbacks into lines of text in a list supplied by the caller. Recorders given the
 * same list therefore produce one log in the order the callbacks ran, which tests can compare
 * whole.
 */
using Engine.Physics;
using Engine.Scenes;

namespace Engine.Tests.Physics;

/// <summary>Writes every contact it hears as "enter|exit|hit|part receiver: self/other" and runs optional handlers.</summary>
internal sealed class ContactRecorder : Component, ITriggerListener, ICollisionListener
{
    private readonly List<string> _events;

    public ContactRecorder(List<string> events) => _events = events;

    public Action<Collider2D, Collider2D>? Entered { get; set; }

    public Action<Collider2D, Collider2D>? Exited { get; set; }

    public void OnTriggerEnter(Collider2D self, Collider2D other)
    {
        Record("enter", self, other);
        // Runs after the line is written, so a handler that reads the log finds its own event
        // already there.
        Entered?.Invoke(self, other);
    }

    public void OnTriggerExit(Collider2D self, Collider2D other)
    {
        Record("exit", self, other);
        Exited?.Invoke(self, other);
    }

    public void OnCollisionEnter(Collider2D self, Collider2D other) => Record("hit", self, other);

    public void OnCollisionExit(Collider2D self, Collider2D other) => Record("part", self, other);

    /// <summary>
    /// The receiver is the node holding this recorder, while self and other are the colliders'
    /// nodes. A fire cell's recorder met by a boss writes "enter fire: fire/boss".
    /// </summary>
    private void Record(string kind, Collider2D self, Collider2D other) =>
        _events.Add($"{kind} {Node.Name}: {self.Node.Name}/{other.Node.Name}");
}
