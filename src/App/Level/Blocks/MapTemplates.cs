/*
 * Builds the node trees for blocks, booster items, the exit and the background, and registers a
 * factory for each with the entity creator. Child names and order form a contract with the entity
 * classes, which find their layers by them when created. Nodes built from one registration share
 * the same art.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Tiles;

namespace App;

/// <summary>
/// The templates of the static map objects. Physics set-up lives here: a block is a static body with a box that
/// its configuration sizes; a booster item and the exit carry a trigger box.
/// </summary>
public static class MapTemplates
{
    /// <summary>
    /// In a cell one unit wide, a centred 0.6 box leaves 0.2 free on each side.
    /// </summary>
    public const float ITEM_TRIGGER_SIZE = 0.6f;
    public const float EXIT_TRIGGER_SIZE = 0.6f;
    public const int BACKGROUND_SORTING_ORDER = -100;

    public static void Register(DefaultEntityCreator creator, MapArt art)
    {
        creator.Register<Block>(() => CreateBlock(art));
        creator.Register<BoosterBlock>(() => CreateBoosterBlock(art));
        creator.Register<LevelExit>(() => CreateExit(art));
        creator.Register<BackgroundTilemap>(() => CreateBackground(art));
    }

    public static Node CreateBlock(MapArt art)
    {
        var node = new Node("Block");
        node.Add<UpdateComponent>();
        node.Add<RigidBody2D>().BodyType = BodyType2D.Static;
        node.Add<BoxCollider2D>();
        // Block finds these children by name, so Anchor, Render and Aux must match its lookups.
        var render = node.CreateChild("Anchor").CreateChild("Render");
        render.Add<SpriteRenderer>();
        render.CreateChild("Aux").Add<SpriteRenderer>();
        // Added last, so the components and children that Block looks up already exist.
        node.Add<Block>().Art = art;
        return node;
    }

    public static Node CreateBoosterBlock(MapArt art)
    {
        var node = new Node("BoosterBlock");
        node.Add<UpdateComponent>();
        var box = node.Add<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(ITEM_TRIGGER_SIZE);
        // BoosterBlock pairs its layers with LayerTypes by position, so the children are created
        // in that same order.
        foreach (var type in BoosterBlock.LayerTypes)
        {
            var layer = node.CreateChild(type.ToString());
            layer.Add<SpriteRenderer>().Sprite = art.Booster(type);
            layer.Add<BoosterRenderer>();
        }
        node.Add<BoosterBlock>();
        return node;
    }

    public static Node CreateExit(MapArt art)
    {
        var node = new Node("LevelExit");
        node.Add<UpdateComponent>();
        var box = node.Add<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(EXIT_TRIGGER_SIZE);
        // LevelExit makes itself the owner of this trigger when it begins.
        node.Add<TriggerEntity>();
        node.CreateChild("Closed").Add<SpriteRenderer>().Sprite = art.ExitClosed;
        var open = node.CreateChild("Open");
        open.Add<SpriteRenderer>();
        open.Add<SpriteAnimationPlayer>().Play(art.ExitOpen);
        // Starts closed; LevelExit switches the two layers when the gate opens.
        open.SetActive(false);
        node.Add<LevelExit>();
        return node;
    }

    public static Node CreateBackground(MapArt art)
    {
        var node = new Node("BackgroundTilemap");
        var tiles = node.CreateChild("Tilemap").Add<TilemapRenderer>();
        tiles.Atlas = art.TileAtlas;
        tiles.SortingOrder = BACKGROUND_SORTING_ORDER;
        // Added after the Tilemap child, which BackgroundTilemap searches for on creation.
        node.Add<BackgroundTilemap>();
        return node;
    }
}
