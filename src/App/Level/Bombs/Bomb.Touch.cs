using Engine.Physics;

namespace App;

/// <summary>Walkers on the bomb's trigger: the bomb stays new while any of them overlaps it.</summary>
public sealed partial class Bomb : ITriggerListener
{
    void ITriggerListener.OnTriggerEnter(Collider2D self, Collider2D other)
    {
        if (!IsAlive || !ReferenceEquals(self, _triggerCollider)) return;
        var walker = other.Node.Get<BombTouchComponent>();
        if (walker == null) return;
        _touchComponents.Add(walker);
        UpdateTouch();
    }

    void ITriggerListener.OnTriggerExit(Collider2D self, Collider2D other)
    {
        if (!IsAlive || !ReferenceEquals(self, _triggerCollider)) return;
        var walker = other.Node.Get<BombTouchComponent>();
        if (walker == null) return;
        _touchComponents.Remove(walker);
        UpdateTouch();
    }

    /// <summary>
    /// A new bomb tells its touchers it is under them; once nobody touches it, it turns old and blocks; an old
    /// bomb tells the touchers that enter it again that it is no longer new to them.
    /// </summary>
    private void UpdateTouch()
    {
        if (_new)
        {
            if (_touchComponents.Count > 0)
            {
                foreach (var walker in _touchComponents) walker.AddBomb(this);
                return;
            }
            _new = false;
            ApplyLayer();
        }
        foreach (var walker in _touchComponents) walker.RemoveBomb(this);
    }

    /// <summary>"New Bomb" or "Old Bomb" on the bomb's own (solid) object; unnamed layers leave it where it is.</summary>
    private void ApplyLayer()
    {
        var layer = PhysicsLayers.NameToLayer(_new ? NEW_BOMB_LAYER : OLD_BOMB_LAYER);
        if (layer >= 0) Node.Layer = layer;
    }
}
