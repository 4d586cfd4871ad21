/*
 * Wires a DefaultLevelManager to its managers on a headless host so that level tests run without a
 * loaded level. The constructor builds the managers, hands them to the hub and registers a node
 * factory for each test entity type. Tests then call Create, which goes through ParseUtils with
 * the hub, and read the outcome from PhysicsSteps, TestBomb.Log and the entities' own fields.
 */
using App;
using Engine.Hosting;
using Engine.Scenes;

namespace App.Tests.Level;

/// <summary>A level hub with real entity, pool, schedule and state managers over test entity types.</summary>
internal sealed class LevelCoreFixture
{
    public readonly HeadlessHost Host = new();
    public readonly DefaultLevelManager Hub = new();
    public readonly DefaultEntityManager Entities;
    public readonly DefaultPoolManager Pools;
    public readonly DefaultEntityCreator Creator = new();
    public readonly DefaultScheduleManager Schedule = new();
    public readonly List<float> PhysicsSteps = new();

    public LevelCoreFixture(float minStep = 0.005f, float maxStep = 0.02f)
    {
        var view = Host.Scene.CreateRoot("EntityView");
        Entities = new DefaultEntityManager(view, Hub, dt => PhysicsSteps.Add(dt));
        Pools = new DefaultPoolManager(Creator);
        Hub.EntityManager = Entities;
        Hub.PoolManager = Pools;
        Hub.ScheduleManager = Schedule;
        // The doubled braces interpolate the two steps, while single braces stay literal JSON.
        Hub.ConfigManager = DefaultConfigManager.Parse($$"""{"minTimeStep":{{minStep}},"maxTimeStep":{{maxStep}}}""", "test");
        // The fixed seed repeats the same random draws on each run.
        Hub.RandomManager = new DefaultRandomManager(new Random(1));
        // Comes last so that the hub it receives already carries the other managers.
        Hub.StateManager = new DefaultStateManager(Hub);
        Creator.Register<TestBomb>(() => Make<TestBomb>("TestBomb"));
        Creator.Register<TestBlock>(() => Make<TestBlock>("TestBlock"));
    }

    private static Node Make<T>(string name) where T : Entity, new()
    {
        var node = new Node(name);
        // TestBomb.OnCreate looks this component up on its node and would dereference null without
        // it.
        node.Add<UpdateComponent>();
        node.Add<T>();
        return node;
    }

    public T Create<T>(Action<T>? init = null) where T : Entity => ParseUtils.CreateEntity(Hub, init);
}

/// <summary>An entity that kills its chain targets when it ends, like a bomb whose fire reaches other bombs.</summary>
internal sealed class TestBomb : Entity
{
    /// <summary>
    /// Static, so it is shared by all bombs and outlives a single test; old entries stay until a
    /// caller clears it.
    /// </summary>
    public static readonly List<string> Log = new();
    public string Id = "";
    public List<TestBomb> Chain = new();
    public int Updates;

    protected override void OnCreate()
    {
        Node.Get<UpdateComponent>()!
            .OnBegin(() => Log.Add("begin " + Id))
            .OnEnd(() =>
            {
                // Logged before the chain is killed, so with a chaining to b, "end a" precedes
                // whatever that kill makes b log.
                Log.Add("end " + Id);
                foreach (var b in Chain) b.Kill();
            })
            .OnUpdate(_ => Updates++);
    }
}

internal sealed class TestBlock : Entity
{
}
