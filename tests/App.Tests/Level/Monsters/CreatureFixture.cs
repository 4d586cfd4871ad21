using System.Numerics;
using App;
using App.Tests.Level.Map;
using Engine.Physics;
using Engine.Scenes;

namespace App.Tests.Level.Monsters;

/// <summary>
/// The map fixture with real monsters, bosses, death effects and a hero with a contact trigger, a real monster
/// manager and the walker layers the level uses (walkers pass through each other). ASCII legend as the map
/// fixture's, plus 'm' and 'B' placed with the skins given to <see cref="Load"/> in reading order.
/// One <see cref="Step"/> runs an engine frame (figures advance, animations complete) and a level frame.
/// </summary>
internal sealed class CreatureFixture : IDisposable
{
    public const int FIRST_WALKER_LAYER = 12;
    public const float HERO_TRIGGER_RADIUS = 0.4f;

    public readonly MapFixture Map;
    public readonly DefaultMonsterManager Monsters;
    public readonly List<int> BossHealthEvents = new();
    public readonly List<MonsterSkin> BossSkinEvents = new();
    public readonly List<FailureReason> Failures = new();
    public readonly List<CompleteReason> Completions = new();

    public CreatureFixture(string? tuning = null)
    {
        Map = new MapFixture(tuning ?? """{"minTimeStep":0.005,"maxTimeStep":0.02,"bombExplosionTimeOut":2.5,"monsterMovementSpeed":1.0}""");
        Monsters = new DefaultMonsterManager(Map.Hub);
        Map.Hub.MonsterManager = Monsters;
        Monsters.AddObserver(new MonsterObserver
        {
            OnBossHealthChanged = BossHealthEvents.Add,
            OnBossSkinChanged = BossSkinEvents.Add,
        });
        Map.Hub.StateManager.AddObserver(new StateObserver { Failed = Failures.Add, Completed = Completions.Add });
        MonsterTemplates.Register(Map.Creator, CreatureArt.Empty, null);
        BossTemplates.Register(Map.Creator, CreatureArt.Empty, null);
        Map.Creator.Register<Character>(CreateHero);
        NameWalkerLayers();
    }

    public void Dispose() => PhysicsLayers.Reset();

    public DefaultLevelManager Hub => Map.Hub;
    public DefaultEntityManager Entities => Map.Entities;
    public DefaultMapManager Grid => Map.Map;
    public TestCharacterManager Heroes => Map.Heroes;
    public ScriptedRandom Random => Map.Random;
    public RecordingAudioManager Audio => Map.Audio;

    /// <summary>Builds the map; each 'm' or 'B' takes the next skin of <paramref name="skins"/>.</summary>
    public CreatureFixture Load(string[] rows, params MonsterSkin[] skins)
    {
        var creatures = new List<(int X, int Y)>();
        var clean = new string[rows.Length];
        for (var row = 0; row < rows.Length; row++)
        {
            var chars = rows[row].ToCharArray();
            for (var x = 0; x < chars.Length; x++)
            {
                if (chars[x] is not ('m' or 'B')) continue;
                creatures.Add((x, rows.Length - 1 - row));
                chars[x] = '.';
            }
            clean[row] = new string(chars);
        }
        Map.Load(clean);
        if (Heroes.Character is { } hero)
        {
            hero.Node.GetInChildren<TriggerEntity>()!.Owner = hero;
            hero.Node.Layer = PhysicsLayers.NameToLayer(PhysicsUtils.NORMAL_LAYER);
        }
        for (var i = 0; i < creatures.Count; i++)
        {
            var skin = skins[i];
            var (x, y) = creatures[i];
            if (skin.IsBoss()) SpawnBoss(skin, x, y);
            else SpawnMonster(skin, x, y);
        }
        return this;
    }

    public Monster SpawnMonster(MonsterSkin skin, float x, float y) =>
        ParseUtils.CreateEntity<Monster>(Hub, m =>
        {
            m.Config = Monsters.CreateConfig(skin);
            m.Transform.LocalPosition = new Vector3(x, y, y * 0.01f);
        });

    public Boss SpawnBoss(MonsterSkin skin, float x, float y) =>
        ParseUtils.CreateEntity<Boss>(Hub, b =>
        {
            b.Config = Monsters.CreateConfig(skin);
            b.Transform.LocalPosition = new Vector3(x, y, Boss.BOSS_DEPTH);
        });

    public List<Monster> LiveMonsters => Entities.FindEntities<Monster>();
    public List<Boss> LiveBosses => Entities.FindEntities<Boss>();
    public Monster TheMonster => Assert.Single(LiveMonsters);
    public Boss TheBoss => Assert.Single(LiveBosses);

    public void Step(float dt = 0.02f)
    {
        Map.Host.Step(dt);
        Hub.ProcessUpdate(dt);
    }

    public void RunFor(float seconds, float dt = 0.02f)
    {
        var steps = (int)MathF.Round(seconds / dt);
        for (var i = 0; i < steps; i++) Step(dt);
    }

    /// <summary>Steps until the condition holds; fails naming what was awaited after <paramref name="seconds"/> of level time.</summary>
    public void RunUntil(Func<bool> condition, float seconds, string what, float dt = 0.02f)
    {
        for (var t = 0f; t < seconds; t += dt)
        {
            if (condition()) return;
            Step(dt);
        }
        Assert.Fail($"Still waiting after {seconds} s of level time for {what}.");
    }

    private static Node CreateHero()
    {
        var node = new Node("Hero");
        node.Add<UpdateComponent>();
        node.Add<RigidBody2D>();
        node.Add<CircleCollider2D>().Radius = MapFixture.HERO_RADIUS;
        node.Add<BombTouchComponent>();
        var trigger = node.CreateChild("Trigger");
        var circle = trigger.Add<CircleCollider2D>();
        circle.IsTrigger = true;
        circle.Radius = HERO_TRIGGER_RADIUS;
        trigger.Add<TriggerEntity>();
        node.Add<Character>();
        return node;
    }

    /// <summary>The six walker layers; walkers do not block each other (they meet through their triggers).</summary>
    private static void NameWalkerLayers()
    {
        string[] names =
        [
            PhysicsUtils.NORMAL_LAYER, PhysicsUtils.IGNORE_NEW_BOMB_LAYER, PhysicsUtils.IGNORE_BOMB_LAYER,
            PhysicsUtils.IGNORE_SOFT_BLOCK_LAYER, PhysicsUtils.IGNORE_NEW_BOMB_AND_SOFT_BLOCK_LAYER,
            PhysicsUtils.IGNORE_BOMB_AND_SOFT_BLOCK_LAYER,
        ];
        for (var i = 0; i < names.Length; i++) PhysicsLayers.SetName(FIRST_WALKER_LAYER + i, names[i]);
        for (var a = 0; a < names.Length; a++)
            for (var b = 0; b < names.Length; b++)
                PhysicsLayers.IgnoreLayerCollision(FIRST_WALKER_LAYER + a, FIRST_WALKER_LAYER + b);
    }
}
