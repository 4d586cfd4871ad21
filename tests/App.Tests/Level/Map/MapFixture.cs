using System.Numerics;
using System.Text;
using App;
using Engine.Hosting;
using Engine.Physics;
using Engine.Scenes;
using Nuvo;

namespace App.Tests.Level.Map;

/// <summary>
/// A level hub with the real map, booster, schedule, entity and pool managers over small ASCII maps, built through
/// the map manager. Rows are written top first. Legend: '#' hard block, 's' soft block (may drop a booster),
/// 'e' soft block hiding the exit, 'E' exit gate, 'i' booster item (Fire), 'b' bomb, '*' the bomb under test,
/// 'H' hero, 'm' monster, 'B' boss, '.' empty.
/// </summary>
internal sealed class MapFixture
{
    public readonly HeadlessHost Host = new();
    public readonly DefaultLevelManager Hub = new();
    public readonly DefaultEntityManager Entities;
    public readonly DefaultPoolManager Pools;
    public readonly DefaultEntityCreator Creator = new();
    public readonly DefaultScheduleManager Schedule = new();
    public readonly DefaultMapManager Map;
    public readonly ScriptedRandom Random = new();
    public readonly TestCharacterManager Heroes;
    public readonly RecordingAudioManager Audio = new();
    public readonly List<StateEvent> StateEvents = new();
    public readonly PhysicsWorld Physics;
    public Bomb? Subject;

    public MapFixture(string? tuning = null)
    {
        ServiceLocator.Provide(Audio);
        var view = Host.Scene.CreateRoot("EntityView");
        Physics = PhysicsWorld.For(Host.Loop);
        Entities = new DefaultEntityManager(view, Hub, Physics.Step);
        Entities.AddActivity(new UpdateActivity(Entities));
        Pools = new DefaultPoolManager(Creator);
        Map = new DefaultMapManager(Hub);
        Hub.EntityManager = Entities;
        Hub.PoolManager = Pools;
        Hub.ScheduleManager = Schedule;
        Hub.MapManager = Map;
        Hub.RandomManager = Random;
        Hub.ConfigManager = DefaultConfigManager.Parse(tuning ?? """{"minTimeStep":0.005,"maxTimeStep":0.02,"bombExplosionTimeOut":2.5}""", "test");
        Hub.StateManager = new DefaultStateManager(Hub);
        Hub.StateManager.AddObserver(new StateObserver { LevelExitTriggered = () => StateEvents.Add(StateEvent.ExitOpened) });
        Heroes = new TestCharacterManager(Hub);
        Hub.CharacterManager = Heroes;
        BombTemplates.Register(Creator, BombArt.Empty);
        MapTemplates.Register(Creator, MapArt.Empty);
        Creator.Register<Character>(() => Make<Character>("Hero", n =>
        {
            n.Add<RigidBody2D>();
            n.Add<CircleCollider2D>().Radius = HERO_RADIUS;
            n.Add<BombTouchComponent>();
        }));
        Creator.Register<Monster>(() => Make<Monster>("Monster", n => n.Add<MonsterProbe>()));
        Creator.Register<TestBoss>(() => Make<TestBoss>("Boss", null));
        Creator.Register<MonsterDie>(() => Make<MonsterDie>("MonsterDie", null));
    }

    public const float HERO_RADIUS = 0.4f;

    public enum StateEvent { ExitOpened }

    public static readonly DefaultBlockConfig Hard = new() { Width = 1, Height = 1 };

    public static DefaultBlockConfig Soft => DefaultBlockConfig.SoftBlock();

    public static DefaultBlockConfig ExitBlock => new() { IsDestroyable = true, CanDropExit = true, Width = 1, Height = 1 };

    /// <summary>Builds the map; '*' plants the bomb under test (the last one planted) with the hero's fire length.</summary>
    public MapFixture Load(params string[] rows)
    {
        Map.Width = rows.Max(r => r.Length);
        Map.Height = rows.Length;
        for (var row = 0; row < rows.Length; row++)
        {
            var y = rows.Length - 1 - row;
            for (var x = 0; x < rows[row].Length; x++) Place(rows[row][x], x, y);
        }
        return this;
    }

    public int FireLength { get; set; } = 1;

    private void Place(char c, int x, int y)
    {
        switch (c)
        {
            case '#': Map.AddBlock(x, y, 0, TileType.Forest_HardBlock_1, TileType.Blank, Hard); break;
            case 's': Map.AddBlock(x, y, 0, TileType.Forest_SoftBlock_1, TileType.Blank, Soft); break;
            case 'e': Map.AddBlock(x, y, 0, TileType.Forest_SoftBlock_1, TileType.Blank, ExitBlock); break;
            case 'E': Map.AddExit(x, y, TileType.LevelExit); break;
            case 'i': Map.AddBoosterBlock(x, y, BoosterType.Fire); break;
            case 'b':
            case 'c':
            case 'd': Assert.True(Map.AddBomb(x, y, FireLength, Heroes)); break;
            case '*':
                Assert.True(Map.AddBomb(x, y, FireLength, Heroes));
                Subject = (Bomb)Map.GetTile(x, y)!.Value.Entity;
                break;
            case 'H': Heroes.Spawn(x, y); break;
            case 'm': Spawn<Monster>(x, y); break;
            case 'B': Spawn<TestBoss>(x, y); break;
            case '.': break;
            default: throw new ArgumentException($"Unknown map character '{c}'.");
        }
    }

    public T Spawn<T>(int x, int y) where T : Entity =>
        ParseUtils.CreateEntity<T>(Hub, e => e.Transform.LocalPosition = new Vector3(x, y, y * 0.01f));

    /// <summary>One level frame: the schedule, then the entity steps.</summary>
    public void Step(float dt = 0.02f) => Hub.ProcessUpdate(dt);

    public void RunFor(float seconds, float dt = 0.02f)
    {
        var steps = (int)MathF.Round(seconds / dt);
        for (var i = 0; i < steps; i++) Step(dt);
    }

    public List<BombFire> Fires => Entities.FindEntities<BombFire>();

    /// <summary>The map drawn with 'F' on every cell that burns and the grid's records elsewhere (same legend, '.' for none).</summary>
    public string Draw()
    {
        var fire = new HashSet<(int, int)>();
        foreach (var f in Fires) fire.Add(GridUtils.ToCell(f.Transform.LocalPosition));
        var sb = new StringBuilder();
        for (var y = Map.Height - 1; y >= 0; y--)
        {
            for (var x = 0; x < Map.Width; x++) sb.Append(fire.Contains((x, y)) ? 'F' : RecordChar(x, y));
            if (y > 0) sb.Append('/');
        }
        return sb.ToString();
    }

    private char RecordChar(int x, int y)
    {
        if (Map.GetTile(x, y) is not { } record) return '.';
        return record.Entity switch
        {
            Block { CanDropExit: true } => 'e',
            Block { IsDestroyable: true } => 's',
            Block => '#',
            LevelExit => 'E',
            BoosterBlock => 'i',
            Bomb => 'b',
            _ => '?',
        };
    }

    private static Node Make<T>(string name, Action<Node>? extra) where T : Entity, new()
    {
        var node = new Node(name);
        node.Add<UpdateComponent>();
        extra?.Invoke(node);
        node.Add<T>();
        return node;
    }
}

/// <summary>A boss stand-in: an entity that is not a monster.</summary>
internal sealed class TestBoss : Entity
{
}

/// <summary>Counts the level time a monster's update callbacks receive (0 while frozen).</summary>
internal sealed class MonsterProbe : EntityComponent
{
    public float Time;

    protected override void OnCreate() => Node.Get<UpdateComponent>()!.OnUpdate(dt => Time += dt);
}
