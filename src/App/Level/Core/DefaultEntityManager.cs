using System.Collections;
using Engine.Scenes;
using Nuvo;

namespace App;

/// <summary>
/// Registers entities in per-type lists through their <see cref="IndexCache"/> (swap-remove, no allocation once
/// warm), runs the fixed-step loop (physics, then each activity) and defers removals requested inside a step's
/// activity until that activity ends, draining them first in, first out so that chains of kills unfold in one drain.
/// </summary>
public sealed partial class DefaultEntityManager : ObserverManager<EntityObserver>, IEntityManager
{
    private readonly ILevelManager _levelManager;
    private readonly TypeNameCache _nameCache = new();
    private readonly TypeTreeCache<Entity> _treeCache = new();
    private readonly Dictionary<string, IList> _cachedComponents = new();
    // The same lists by a number per type, so the lists the steps ask for are found without a name look-up.
    private IList?[] _listsBySlot = new IList?[16];
    private readonly List<IActivity> _activities = new();
    private readonly Queue<Entity> _toBeRemovedEntities = new();
    private readonly Action<float> _stepPhysics;
    private int _entityLocker;
    private float _accumulatedTime;

    /// <param name="view">The node entities are placed under.</param>
    /// <param name="levelManager">The level hub handed to registered entities.</param>
    /// <param name="stepPhysics">Advances the physics world by a step's delta; contacts are reported inside it.</param>
    public DefaultEntityManager(Node view, ILevelManager levelManager, Action<float> stepPhysics)
    {
        View = view;
        _levelManager = levelManager;
        _stepPhysics = stepPhysics;
    }

    public Node View { get; }

    public List<Entity> Entities { get; } = new();

    public void AddActivity(IActivity activity) => _activities.Add(activity);

    public List<T> FindEntities<T>() where T : Entity => ListOf<T>();

    public List<T> FindComponents<T>() where T : EntityComponent => ListOf<T>();

    public void ProcessUpdate(float delta)
    {
        _accumulatedTime += delta;
        var max = _levelManager.ConfigManager.MaxTimeStep;
        while (_accumulatedTime >= max)
        {
            _accumulatedTime -= max;
            Step(max);
        }
        var min = _levelManager.ConfigManager.MinTimeStep;
        if (_accumulatedTime >= min)
        {
            Step(_accumulatedTime);
            _accumulatedTime = 0f;
        }
    }

    private void Step(float delta)
    {
        _stepPhysics(delta);
        var count = _activities.Count;
        for (var i = 0; i < count; i++)
        {
            _entityLocker++;
            try { _activities[i].ProcessUpdate(delta); }
            finally { _entityLocker--; }
            Drain();
        }
    }

    private List<T> ListOf<T>()
    {
        var slot = TypeSlot<T>.Index;
        if (slot < _listsBySlot.Length && _listsBySlot[slot] is List<T> known) return known;
        var list = GetList<T>(_nameCache.GetName<T>());
        if (slot >= _listsBySlot.Length) Array.Resize(ref _listsBySlot, Math.Max(slot + 1, _listsBySlot.Length * 2));
        _listsBySlot[slot] = list;
        return list;
    }

    /// <summary>A small number per type, handed out on first use.</summary>
    private static class TypeSlot<T>
    {
        public static readonly int Index = TypeSlots.Next();
    }

    private static class TypeSlots
    {
        private static int _count;

        public static int Next() => Interlocked.Increment(ref _count) - 1;
    }

    private List<T> GetList<T>(string name)
    {
        if (!_cachedComponents.TryGetValue(name, out var list))
        {
            list = new List<T>();
            _cachedComponents[name] = list;
        }
        return (List<T>)list;
    }

    private IList GetList(Type type, string name)
    {
        if (!_cachedComponents.TryGetValue(name, out var list))
        {
            list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(type))!;
            _cachedComponents[name] = list;
        }
        return list;
    }
}
