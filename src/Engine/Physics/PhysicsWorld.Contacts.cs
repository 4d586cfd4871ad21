using Engine.Diagnostics;
using Engine.Scenes;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Engine.Physics;

public sealed partial class PhysicsWorld
{
    private readonly Dictionary<Contact, ContactPair> _touching = new();
    private readonly Stack<ContactPair> _pairPool = new();
    private readonly List<ContactEvent> _events = new();
    private bool _dispatching;

    /// <summary>True when the two colliders overlap or touch as of the last step.</summary>
    internal bool AreTouching(Collider2D a, Collider2D b)
    {
        foreach (var pair in _touching.Values)
            if ((pair.A == a && pair.B == b) || (pair.A == b && pair.B == a)) return true;
        return false;
    }

    /// <summary>Aether found a new overlap (inside its step): queue its start.</summary>
    private void Begin(Contact contact, Collider2D a, Collider2D b)
    {
        if (_touching.ContainsKey(contact)) return;
        var pair = _pairPool.Count > 0 ? _pairPool.Pop() : new ContactPair();
        pair.A = a;
        pair.B = b;
        pair.BodyNodeA = a.Body?.Node ?? a.Node;
        pair.BodyNodeB = b.Body?.Node ?? b.Node;
        pair.GenerationA = a.Generation;
        pair.GenerationB = b.Generation;
        pair.IsTrigger = a.IsTrigger || b.IsTrigger;
        _touching.Add(contact, pair);
        _events.Add(new ContactEvent(pair, true));
    }

    /// <summary>An overlap ended, inside Aether's step or because a collider or body left: queue its end.</summary>
    private void End(Contact contact)
    {
        if (!_touching.Remove(contact, out var pair)) return;
        _events.Add(new ContactEvent(pair, false));
    }

    /// <summary>
    /// Delivers the queued events in order. Events queued by the handlers themselves (ends of colliders they
    /// deactivate) are delivered in the same pass.
    /// </summary>
    private void Dispatch()
    {
        if (_dispatching || _events.Count == 0) return;
        _dispatching = true;
        try
        {
            for (var i = 0; i < _events.Count; i++)
            {
                var e = _events[i];
                if (e.IsStart) DeliverStart(e.Pair);
                else DeliverEnd(e.Pair);
            }
        }
        finally
        {
            _events.Clear();
            _dispatching = false;
        }
    }

    private void DeliverStart(ContactPair pair)
    {
        if (!IsSameLife(pair.A, pair.GenerationA) || !IsSameLife(pair.B, pair.GenerationB)) return;
        pair.StartedA = true;
        Deliver(pair.A, pair.B, pair.BodyNodeA, pair.IsTrigger, true);
        // A handler of the first side may have removed either collider.
        if (!IsSameLife(pair.A, pair.GenerationA) || !IsSameLife(pair.B, pair.GenerationB)) return;
        pair.StartedB = true;
        Deliver(pair.B, pair.A, pair.BodyNodeB, pair.IsTrigger, true);
    }

    private void DeliverEnd(ContactPair pair)
    {
        // A side hears the end only of a start it heard, and not once its collider began a new life (pooling).
        if (pair.StartedA && pair.A.Generation == pair.GenerationA)
            Deliver(pair.A, pair.B, pair.BodyNodeA, pair.IsTrigger, false);
        if (pair.StartedB && pair.B.Generation == pair.GenerationB)
            Deliver(pair.B, pair.A, pair.BodyNodeB, pair.IsTrigger, false);
        pair.Clear();
        _pairPool.Push(pair);
    }

    /// <summary>Registered, enabled, not on its way out and still in the life it had when the overlap started.</summary>
    private static bool IsSameLife(Collider2D collider, int generation)
    {
        if (!collider.Registered || collider.Generation != generation || !collider.IsActiveAndEnabled) return false;
        // A node whose deferred destroy is pending (Destroy inside a frame) starts nothing new.
        for (var n = collider.Node; n != null; n = n.Parent)
            if (n.IsDestroyRequested) return false;
        return true;
    }

    private static void Deliver(Collider2D self, Collider2D other, Node bodyNode, bool trigger, bool start)
    {
        DeliverTo(self.Node, self, other, trigger, start);
        if (!ReferenceEquals(bodyNode, self.Node)) DeliverTo(bodyNode, self, other, trigger, start);
    }

    private static void DeliverTo(Node node, Collider2D self, Collider2D other, bool trigger, bool start)
    {
        if (node.IsDestroyed || !node.ActiveInHierarchy) return;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled) continue;
            try
            {
                if (trigger)
                {
                    if (c is not ITriggerListener listener) continue;
                    if (start) listener.OnTriggerEnter(self, other);
                    else listener.OnTriggerExit(self, other);
                }
                else
                {
                    if (c is not ICollisionListener listener) continue;
                    if (start) listener.OnCollisionEnter(self, other);
                    else listener.OnCollisionExit(self, other);
                }
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{c.GetType().Name}.{(trigger ? "OnTrigger" : "OnCollision")}{(start ? "Enter" : "Exit")} on {node.Path}");
            }
        }
    }
}
