/*
 * Runs several actions as one against the same level manager and folds their results into a single
 * inverse, so a group can be used wherever one action is expected.
 */
namespace App;

/// <summary>Performs its actions in order and keeps their inverses in the same order.</summary>
public sealed class CompositeAction : IAction
{
    private readonly List<IAction> _actions;

    public CompositeAction(IEnumerable<IAction> actions) => _actions = actions.ToList();

    public CompositeAction(params IAction[] actions) : this((IEnumerable<IAction>)actions) { }

    public IAction? Process(ILevelManager manager)
    {
        var inverses = new List<IAction>();
        foreach (var action in _actions)
        {
            var inverse = action.Process(manager);
            if (inverse != null) inverses.Add(inverse);
        }
        // No inverse gives null and a lone one is returned unwrapped; only two or more need a new
        // composite.
        return inverses.Count switch
        {
            0 => null,
            1 => inverses[0],
            _ => new CompositeAction(inverses),
        };
    }
}
