using Engine.Physics;
using Engine.Scenes;
using Nuvo;

namespace App;

/// <summary>
/// A booster item dropped by a destroyed soft block. The hero picks it up by touching it; fire passing over it
/// destroys it. Monsters do not pick items.
/// </summary>
public sealed class BoosterBlock : Entity, ITriggerListener
{
    /// <summary>The booster type shown by each of the nine layers, by position.</summary>
    public static readonly BoosterType[] LayerTypes =
    [
        BoosterType.Fire, BoosterType.Bomb, BoosterType.Skate, BoosterType.Heart, BoosterType.Shield,
        BoosterType.Clock, BoosterType.Skull, BoosterType.ThroughBomb, BoosterType.ThroughSoftBlock,
    ];

    private readonly Dictionary<BoosterType, BoosterRenderer> _items = new();
    private IAudioManager? _audioManager;
    private BoosterType _type;

    /// <summary>The type shown and applied on pick-up; types without a layer (skull effects, Kick, MegaHeart) show nothing.</summary>
    public BoosterType Type
    {
        get => _type;
        set
        {
            _type = value;
            foreach (var (type, layer) in _items) layer.IsVisible = type == value;
        }
    }

    protected override void OnCreate()
    {
        _audioManager = ServiceLocator.Resolve<IAudioManager>();
        var layers = new List<BoosterRenderer>();
        Node.GetAllInChildren(layers, includeInactive: true);
        for (var i = 0; i < layers.Count && i < LayerTypes.Length; i++) _items[LayerTypes[i]] = layers[i];
        Node.Get<UpdateComponent>()!
            .OnBegin(OnBegin)
            .OnEnd(OnEnd);
    }

    private void OnBegin()
    {
        // Renderers sort by their own node's z: carry the item's depth down to its layers.
        var z = Transform.LocalPosition.Z;
        foreach (var (_, layer) in _items)
        {
            var node = layer.RenderLayer ?? layer.Node;
            var p = node.Transform.LocalPosition;
            node.Transform.LocalPosition = new System.Numerics.Vector3(p.X, p.Y, z);
        }
    }

    void ITriggerListener.OnTriggerEnter(Collider2D self, Collider2D other)
    {
        if (!IsAlive) return;
        if (other.GetBodyComponent<Character>() is not { IsAlive: true }) return;
        _audioManager?.PlaySound(_type switch
        {
            BoosterType.Skate => Audio.PickSkate,
            BoosterType.Heart => Audio.PickHeart,
            _ => Audio.PickBooster,
        });
        LevelManager!.CharacterManager.BoosterManager.ApplyBooster(_type);
        Kill();
    }

    void ITriggerListener.OnTriggerExit(Collider2D self, Collider2D other)
    {
    }

    private void OnEnd()
    {
        var (x, y) = GridUtils.ToCell(Transform.LocalPosition);
        LevelManager!.MapManager.SetTile(x, y, null, null);
    }
}
