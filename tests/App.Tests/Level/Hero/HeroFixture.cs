using System.Numerics;
using App;
using App.Tests.Level.Map;
using Engine.Hosting;
using Engine.Loop;
using Engine.Physics;
using Engine.Storage;
using Nuvo;

namespace App.Tests.Level.Hero;

/// <summary>
/// A level with the real hero: the real entity, pool, schedule, map, state and character managers, the hero and
/// bomb templates, the physics world stepped by the entity manager, and the hero activity (controller, corner
/// assist, camera) over scripted input unless given another detector. Maps are ASCII, top row first: '#' hard block, 's' soft block, 'b' bomb,
/// 'H' the hero's start cell, '.' empty.
/// </summary>
internal sealed class HeroFixture
{
    public static readonly HeroArt Art = LoadArt();

    public readonly HeadlessHost Host = new(new GameLoopOptions { ContentRoot = ContentRoot });
    public readonly DefaultLevelManager Hub = new();
    public readonly DefaultEntityManager Entities;
    public readonly DefaultPoolManager Pools;
    public readonly DefaultEntityCreator Creator = new();
    public readonly DefaultScheduleManager Schedule = new();
    public readonly DefaultMapManager Map;
    public readonly DefaultCharacterManager Heroes;
    public readonly RecordingAudioManager Audio = new();
    public readonly DefaultShopBoosterManager Shop = new(new DefaultDataManager(new MemoryPreferences()));
    public readonly ScriptedInput Input = new();
    public readonly SmoothInputDetector Smooth;
    public readonly DefaultController Controller;
    public readonly RecordingCamera Camera = new();
    public readonly CharacterActivity Activity;
    public readonly UpdateActivity Updates;
    public readonly PhysicsWorld Physics;

    public HeroFixture(string? tuning = null, IInputDetector? input = null)
    {
        LevelPhysicsLayers.Configure();
        ServiceLocator.Provide(Audio);
        _ = Shop.Initialize();
        var view = Host.Scene.CreateRoot("EntityView");
        Physics = PhysicsWorld.For(Host.Loop);
        Entities = new DefaultEntityManager(view, Hub, Physics.Step);
        Pools = new DefaultPoolManager(Creator);
        Map = new DefaultMapManager(Hub);
        Hub.EntityManager = Entities;
        Hub.PoolManager = Pools;
        Hub.ScheduleManager = Schedule;
        Hub.MapManager = Map;
        Hub.RandomManager = new DefaultRandomManager(new Random(7));
        Hub.ConfigManager = DefaultConfigManager.Parse(tuning ?? DefaultTuning, "test");
        Hub.StateManager = new DefaultStateManager(Hub);
        Heroes = new DefaultCharacterManager(Hub, view);
        Hub.CharacterManager = Heroes;
        BombTemplates.Register(Creator, BombArt.Empty);
        MapTemplates.Register(Creator, MapArt.Empty);
        HeroTemplates.Register(Creator, Art);
        Smooth = new SmoothInputDetector(input ?? Input, Hub);
        Controller = new DefaultController(Audio, Shop, Hub.ConfigManager, Smooth);
        Activity = new CharacterActivity(Hub, Controller, Camera);
        Updates = new UpdateActivity(Entities);
        Entities.AddActivity(Activity);
        Entities.AddActivity(Updates);
        Heroes.BoosterManager.SetStackableBooster(BoosterType.Bomb, 1);
        Heroes.BoosterManager.SetStackableBooster(BoosterType.Fire, 1);
        Heroes.BoosterManager.SetStackableBooster(BoosterType.Skate, 1);
    }

    public const string DefaultTuning =
        """{"minTimeStep":0.005,"maxTimeStep":0.02,"bombExplosionTimeOut":2.5,"baseMovementSpeed":3.0,"bonusMovementSpeed":0.5,"shieldDuration":5}""";

    public static string ContentRoot => Path.Combine(AppContext.BaseDirectory, "Content");

    public Character Hero => Heroes.Character ?? throw new InvalidOperationException("No hero on the level.");

    /// <summary>Builds the map; 'H' sets the start cell and pushes the hero there.</summary>
    public HeroFixture Load(params string[] rows)
    {
        Map.Width = rows.Max(r => r.Length);
        Map.Height = rows.Length;
        (int X, int Y)? start = null;
        for (var row = 0; row < rows.Length; row++)
        {
            var y = rows.Length - 1 - row;
            for (var x = 0; x < rows[row].Length; x++)
            {
                switch (rows[row][x])
                {
                    case '#': Map.AddBlock(x, y, 0, TileType.Forest_HardBlock_1, TileType.Blank, MapFixture.Hard); break;
                    case 's': Map.AddBlock(x, y, 0, TileType.Forest_SoftBlock_1, TileType.Blank, MapFixture.Soft); break;
                    case 'b': Assert.True(Map.AddBomb(x, y, 1, Heroes)); break;
                    case 'H': start = (x, y); break;
                    case '.': break;
                    default: throw new ArgumentException($"Unknown map character '{rows[row][x]}'.");
                }
            }
        }
        if (start is { } s)
        {
            Heroes.Position = new Vector2(s.X, s.Y);
            Heroes.Push();
        }
        return this;
    }

    /// <summary>One level step of <paramref name="dt"/> seconds: the schedule, then the entities.</summary>
    public void Step(float dt = 0.02f) => Hub.ProcessUpdate(dt);

    public void RunFor(float seconds, float dt = 0.02f)
    {
        var steps = (int)MathF.Round(seconds / dt);
        for (var i = 0; i < steps; i++) Step(dt);
    }

    /// <summary>Steps until the condition holds; fails naming what was awaited after <paramref name="seconds"/> of level time.</summary>
    public void RunUntil(Func<bool> condition, float seconds, string what, float dt = 0.02f)
    {
        var steps = (int)MathF.Ceiling(seconds / dt);
        for (var i = 0; i < steps; i++)
        {
            if (condition()) return;
            Step(dt);
        }
        Assert.True(condition(), $"Timed out after {seconds} s of level time waiting for {what}.");
    }

    private static HeroArt LoadArt()
    {
        var art = Path.Combine(ContentRoot, "Art");
        return new HeroArt(
            Engine.Assets.AtlasReader.Read(Path.Combine(art, "creatures.json")),
            Engine.Assets.AtlasReader.Read(Path.Combine(art, "level.json")),
            CreatureParts.Parse(File.ReadAllText(Path.Combine(art, "creatures.parts.json"))));
    }
}

/// <summary>Input a test holds or taps: a direction, and presses latched until a step reads them.</summary>
internal sealed class ScriptedInput : IInputDetector
{
    private readonly HashSet<ButtonControllerType> _pressed = new();

    public Vector2 Direction { get; set; }

    public void Press(ButtonControllerType type) => _pressed.Add(type);

    public Vector2 GetDirection() => Direction;

    public bool IsPressed(ButtonControllerType type) => _pressed.Remove(type);
}

/// <summary>Counts the steps in which the camera was asked to follow.</summary>
internal sealed class RecordingCamera : ICamera
{
    public int Steps;

    public void Process(Character character, float delta) => Steps++;
}
