/*
 * Passes a stored direction to the character manager. Without a character it changes nothing and
 * returns null; otherwise it returns an empty action.
 */
using System.Numerics;

namespace App;

/// <summary>Sets the hero's direction; nothing to undo.</summary>
public sealed class SetDirectionAction : IAction
{
    private readonly Vector2 _direction;

    public SetDirectionAction(Vector2 direction) => _direction = direction;

    public IAction? Process(ILevelManager manager)
    {
        if (manager.CharacterManager.Character == null) return null;
        manager.CharacterManager.Direction = _direction;
        return new EmptyAction();
    }
}
