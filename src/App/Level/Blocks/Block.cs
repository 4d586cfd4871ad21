/*
 * Keeps a block's look, collider and map cells in line with its art, skins and configuration,
 * whose setters apply each change at once. OnCreate looks up the child layers and hooks the update
 * component's begin, step and end callbacks. A step does work only for a block that can drop the
 * exit: once no monster is found it starts the pulse, then goes idle. The end callback clears the
 * covered cells and then places the booster or exit.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Diagnostics;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Tweening;

namespace App;

/// <summary>
/// A hard wall or a soft, destroyable block of one or more cells. A destroyed soft block may drop a booster item
/// or uncover the exit; the block that hides the exit pulses once no monster is left.
/// </summary>
public sealed partial class Block : Entity
{
    public const string SOFT_BLOCK_LAYER = "Soft Block";
    public const string DEFAULT_LAYER = "Default";

    /// <summary>A tile id and the picture a block shows for it.</summary>
    public readonly record struct MapTileSprite(TileType Type, Sprite Sprite);

    private MapArt _art = MapArt.Empty;
    private Node? _anchorLayer;
    private Node? _renderLayer;
    private SpriteRenderer? _renderer;
    private SpriteRenderer? _auxRenderer;
    private bool _initialized;
    private RigidBody2D? _body;
    private BoxCollider2D? _collider;
    private TileType _skin;
    private TileType _auxSkin;
    private IBlockConfig _config = new DefaultBlockConfig { Width = 1, Height = 1 };
    private bool _triggered;
    private Sequence? _tween;
    private UpdateComponent? _update;

    /// <summary>The sprite pairs of every tile id a block can show.</summary>
    public MapArt Art
    {
        get => _art;
        set
        {
            _art = value;
            UpdateSprites();
        }
    }

    public TileType Skin
    {
        get => _skin;
        set
        {
            _skin = value;
            UpdateSprites();
        }
    }

    /// <summary>The tile drawn over the skin; <see cref="TileType.Blank"/> for none.</summary>
    public TileType AuxSkin
    {
        get => _auxSkin;
        set
        {
            _auxSkin = value;
            UpdateSprites();
        }
    }

    public IBlockConfig Config
    {
        get => _config;
        set
        {
            _config = value;
            ApplyConfig();
        }
    }

    public bool IsDestroyable => _config.IsDestroyable;

    public bool CanDropBooster => _config.CanDropBooster;

    public bool CanDropExit => _config.CanDropExit;

    /// <summary>True once the exit pulse has started.</summary>
    public bool IsPulsing => _triggered;

    public IMapManager MapManager => LevelManager!.MapManager;

    protected override void OnCreate()
    {
        Initialize();
        _update = Node.Get<UpdateComponent>()!;
        _update
            .OnBegin(OnBegin)
            .OnUpdate(OnStep)
            .OnEnd(OnEnd);
    }

    protected override void OnDestroy() => StopPulse();

    /// <summary>
    /// Missing nodes or components leave their fields null, which later code checks before use.
    /// </summary>
    private void Initialize()
    {
        if (_initialized) return;
        _initialized = true;
        _body = Node.Get<RigidBody2D>();
        _collider = Node.Get<BoxCollider2D>();
        _anchorLayer = Node.Find("Anchor");
        _renderLayer = _anchorLayer?.Find("Render");
        _renderer = _renderLayer?.Get<SpriteRenderer>();
        _auxRenderer = _renderLayer?.Find("Aux")?.Get<SpriteRenderer>();
    }

    private void OnBegin()
    {
        // Cleared before Watch, which reads it to decide whether steps are needed.
        _triggered = false;
        Watch();
        // Renderers sort by their own node's z: carry the block's depth down to them.
        var z = Transform.LocalPosition.Z;
        SetZ(_renderLayer, z);
        SetZ(_auxRenderer?.Node, z);
    }

    private void OnStep(float delta)
    {
        if (!CanDropExit || _triggered) return;
        if (LevelManager!.EntityManager.FindEntities<Monster>().Count > 0) return;
        _triggered = true;
        // The flag is now set, so this idles the block and a later step cannot restart the pulse.
        Watch();
        StartPulse();
    }

    /// <summary>Only the block hiding the exit has work in a step, and only until it starts pulsing.</summary>
    private void Watch()
    {
        // Must run again whenever the configuration or the flag changes, or a block that has come
        // to hide the exit could stay idle. Before OnCreate there is no component to set;
        // OnBegin's call catches up.
        if (_update != null) _update.IsIdle = !CanDropExit || _triggered;
    }

    private void OnEnd()
    {
        StopPulse();
        var map = MapManager;
        var (x, y) = GridUtils.ToCell(Transform.LocalPosition);
        // Empties the cells before anything is dropped, since the drop goes into the anchor cell.
        // A 2x1 block at (3, 4) clears (3, 4) and (4, 4).
        for (var i = 0; i < _config.Width; i++)
            for (var j = 0; j < _config.Height; j++)
                map.SetTile(x + i, y + j, null, null);
        if (CanDropBooster) DropBooster(x, y);
        if (CanDropExit) map.AddExit(x, y, TileType.LevelExit);
    }

    private void DropBooster(int x, int y)
    {
        var level = LevelManager!;
        var r = level.RandomManager.RandomFloat(0f, 1f);
        // The roll must be below the rate: with 0.3, a roll of 0.25 drops and 0.3 does not.
        if (!(r < level.ConfigManager.BoosterDropRate)) return;
        var type = level.CharacterManager.BoosterManager.GenerateBooster();
        if (type == null) return;
        level.MapManager.AddBoosterBlock(x, y, type.Value);
    }

    private void ApplyConfig()
    {
        var width = _config.Width;
        var height = _config.Height;
        // CanDropExit may have changed with the configuration.
        Watch();
        var layer = PhysicsLayers.NameToLayer(_config.IsDestroyable ? SOFT_BLOCK_LAYER : DEFAULT_LAYER);
        // A negative index leaves the node on its current layer.
        if (layer >= 0) Node.Layer = layer;
        if (_body != null) _body.Simulated = !_config.IsPassable;
        if (_collider != null)
        {
            _collider.Size = new Vector2(width, height);
            // The node sits at the centre of its anchor cell, so the box shifts by half the extra
            // size: 2x1 gives offset (0.5, 0) and spans x from -0.5 to 1.5.
            _collider.Offset = new Vector2(width * 0.5f - 0.5f, height * 0.5f - 0.5f);
        }
        if (_anchorLayer != null)
        {
            var z = _anchorLayer.Transform.LocalPosition.Z;
            // Centres the anchor on the whole block, so the pulse scales about its middle.
            _anchorLayer.Transform.LocalPosition = new Vector3(width * 0.5f - 0.5f, height * 0.5f - 0.5f, z);
        }
        if (_renderLayer != null)
        {
            var z = _renderLayer.Transform.LocalPosition.Z;
            // Steps back from the centre to the corner with the lowest x and y: for 2x1, (0.5, 0)
            // plus (-1, -0.5) is (-0.5, -0.5).
            _renderLayer.Transform.LocalPosition = new Vector3(-width * 0.5f, -height * 0.5f, z);
        }
    }

    private void UpdateSprites()
    {
        ShowTile(_renderer, _skin);
        ShowTile(_auxRenderer, _auxSkin);
    }

    private void ShowTile(SpriteRenderer? renderer, TileType type)
    {
        // Empty art has no pictures at all, so it is skipped rather than logged as an error for
        // each tile.
        if (renderer == null || ReferenceEquals(_art, MapArt.Empty)) return;
        // A type without a picture keeps the previous sprite.
        if (_art.TryGetTileSprite(type, out var sprite)) renderer.Sprite = sprite;
        else Log.Error($"Missing block for tile {type}");
    }

    private static void SetZ(Node? node, float z)
    {
        if (node == null) return;
        var p = node.Transform.LocalPosition;
        node.Transform.LocalPosition = new Vector3(p.X, p.Y, z);
    }
}
