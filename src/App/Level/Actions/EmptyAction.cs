/*
 * Changes nothing and returns another empty action, never null, as its inverse.
 */
namespace App;

public sealed class EmptyAction : IAction
{
    public IAction? Process(ILevelManager manager) => new EmptyAction();
}
