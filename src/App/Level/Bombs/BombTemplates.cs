using System.Numerics;
using Engine.Assets;
using Engine.Diagnostics;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;

namespace App;

/// <summary>
/// The bomb and fire-cell templates. Physics set-up lives here: a bomb is a static body with a solid 1x1 box on
/// its own object (the "New Bomb" / "Old Bomb" layer) and a trigger box on a child object, which stays on the
/// default layer so that walkers on any layer still report entering and leaving it; a fire cell is a trigger box.
/// </summary>
public static class BombTemplates
{
    public const float BOMB_TRIGGER_SIZE = 0.8f;
    public const float FIRE_TRIGGER_SIZE = 0.8f;

    public static void Register(DefaultEntityCreator creator, BombArt art)
    {
        creator.Register<Bomb>(() => CreateBomb(art));
        creator.Register<BombFire>(() => CreateFire(art));
    }

    /// <summary>Art from the "bombs" atlas, or none when the atlas is missing.</summary>
    public static BombArt LoadArt(AssetRegistry assets)
    {
        try { return new BombArt(assets.LoadAtlas(BombArt.ATLAS)); }
        catch (AssetException e)
        {
            Log.Error($"Bombs are drawn without pictures: {e.Message}");
            return BombArt.Empty;
        }
    }

    public static Node CreateBomb(BombArt art)
    {
        var node = new Node("Bomb");
        node.Add<UpdateComponent>();
        node.Add<SpriteRenderer>();
        node.Add<BombRenderer>().Art = art;
        node.Add<RigidBody2D>().BodyType = BodyType2D.Static;
        node.Add<BoxCollider2D>().Size = Vector2.One;
        var trigger = node.CreateChild("Trigger");
        var box = trigger.Add<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(BOMB_TRIGGER_SIZE);
        trigger.Add<TriggerEntity>();
        node.Add<Bomb>();
        return node;
    }

    public static Node CreateFire(BombArt art)
    {
        var node = new Node("BombFire");
        node.Add<UpdateComponent>();
        node.Add<SpriteRenderer>();
        node.Add<BombFireRenderer>().Art = art;
        var box = node.Add<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(FIRE_TRIGGER_SIZE);
        node.Add<TriggerEntity>();
        node.Add<BombFire>();
        return node;
    }
}
