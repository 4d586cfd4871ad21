/*
 * Passes each update to its child strategies with the same monster and delta, so a later strategy
 * sees the position an earlier one has just set.
 */
namespace App;

/// <summary>Runs several strategies in turn, in list order.</summary>
public sealed class CompositeStrategy : IBehaviorStrategy
{
    private readonly List<IBehaviorStrategy> _items;

    public CompositeStrategy(params IBehaviorStrategy[] items) => _items = new List<IBehaviorStrategy>(items);

    public IReadOnlyList<IBehaviorStrategy> Items => _items;

    public void Process(IMonster monster, float delta)
    {
        for (var i = 0; i < _items.Count; i++) _items[i].Process(monster, delta);
    }
}
