namespace App;

public sealed partial class DefaultCharacterManager
{
    /// <summary>Takes a hero from the pool and makes it current; the previous hero ends (leaving its death effect).</summary>
    public void Push()
    {
        var hero = _levelManager.PoolManager.Create<Character>();
        Push(hero);
    }

    public void Pop()
    {
        var current = Validate();
        if (current != null)
        {
            Fetch(current);
            current.Node.SetActive(false);
            current.Kill();
            current.CharacterManager = null;
            _characters.Remove(current);
        }
        if (_characters.Count == 0) return;
        var next = _characters[^1];
        // The hero below went back to the pool when it was covered; it lives again, so it must not be handed out.
        _levelManager.PoolManager.Reclaim(next);
        if (!next.IsAlive) next.Resurrect();
        next.Node.SetActive(true);
        Apply(next);
        _levelManager.EntityManager.AddEntity(next);
    }

    private void Push(Character hero)
    {
        var current = Validate();
        var node = hero.Node;
        if (!ReferenceEquals(node.Parent, _container))
        {
            var local = node.Transform.LocalPosition;
            node.SetParent(_container);
            node.Transform.LocalPosition = local;
        }
        hero.CharacterManager = this;
        if (current != null)
        {
            Fetch(current);
            current.Node.SetActive(false);
            current.Kill();
        }
        Apply(hero);
        _levelManager.EntityManager.AddEntity(hero);
        _characters.Add(hero);
    }

    /// <summary>The cache onto a hero that becomes current, in a fixed order.</summary>
    private void Apply(Character hero)
    {
        hero.Skin = _skin;
        hero.IsShieldActive = _shieldActive;
        hero.IsInvincible = _invincible;
        hero.IsGhosting = _ghosting;
        hero.IsMoving = _moving;
        hero.PlaceAt(_currentPosition);
        hero.Direction = _currentDirection;
        hero.CanMoveThroughBomb = _canMoveThroughBomb;
        hero.CanMoveThroughSoftBlock = _canMoveThroughSoftBlock;
    }
}
