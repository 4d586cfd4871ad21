using System.Numerics;
using Engine.Scenes;

namespace App;

/// <summary>
/// The hero's manager. Heroes come from the pool and form a stack (the last is current); the manager's cached
/// state (skin, flags, position, facing, pass-through abilities) survives heroes and level resets and is applied
/// to every hero that becomes current. Getters first drop dead heroes from the top and copy a moved hero's
/// position and facing into the cache.
/// </summary>
public sealed partial class DefaultCharacterManager : ICharacterManager
{
    private readonly ILevelManager _levelManager;
    private readonly Node _container;
    private readonly IBoosterManager _boosterManager;
    private readonly List<Character> _characters = new();
    private CharacterSkin _skin;
    private bool _shieldActive;
    private bool _invincible;
    private bool _ghosting;
    private bool _moving;
    private Vector2 _currentPosition;
    private Vector2 _currentDirection;
    private bool _canMoveThroughSoftBlock;
    private bool _canMoveThroughBomb;

    public DefaultCharacterManager(ILevelManager levelManager, Node container)
    {
        _levelManager = levelManager;
        _container = container;
        _boosterManager = new DefaultBoosterManager(levelManager);
        _currentPosition = container.Transform.Position;
    }

    public IBoosterManager BoosterManager => _boosterManager;

    /// <summary>Given to every bomb the map manager makes for this hero.</summary>
    public BombSkin BombSkin { get; set; }

    /// <summary>The heroes on the stack, current last (dead ones below a live top included).</summary>
    public IReadOnlyList<Character> Stack => _characters;

    public CharacterSkin Skin
    {
        get { ValidateAndFetch(); return _skin; }
        set
        {
            var hero = Validate();
            if (hero != null) hero.Skin = value;
            _skin = value;
        }
    }

    public bool IsShieldActive
    {
        get { ValidateAndFetch(); return _shieldActive; }
        set
        {
            var hero = Validate();
            if (hero != null) hero.IsShieldActive = value;
            _shieldActive = value;
        }
    }

    public bool IsInvincible
    {
        get => ValidateAndFetch()?.IsInvincible ?? false;
        set
        {
            var hero = Validate();
            if (hero != null) hero.IsInvincible = value;
            _invincible = value;
        }
    }

    public bool IsGhosting
    {
        get { ValidateAndFetch(); return _ghosting; }
        set
        {
            var hero = Validate();
            if (hero != null) hero.IsGhosting = value;
            _ghosting = value;
        }
    }

    public bool IsStunning => ValidateAndFetch()?.IsStunning ?? false;

    public bool IsMoving
    {
        get { ValidateAndFetch(); return _moving; }
        set
        {
            var hero = Validate();
            if (hero != null) hero.IsMoving = value;
            _moving = value;
        }
    }

    public Vector2 Position
    {
        get { ValidateAndFetch(); return _currentPosition; }
        set
        {
            var hero = Validate();
            hero?.PlaceAt(value);
            _currentPosition = value;
        }
    }

    public Vector2 Direction
    {
        get { ValidateAndFetch(); return _currentDirection; }
        set
        {
            var hero = Validate();
            if (hero != null) hero.Direction = value;
            _currentDirection = value;
        }
    }

    public bool CanMoveThroughSoftBlock
    {
        get => _canMoveThroughSoftBlock;
        set
        {
            _canMoveThroughSoftBlock = value;
            var hero = Character;
            if (hero != null) hero.CanMoveThroughSoftBlock = value;
        }
    }

    public bool CanMoveThroughBomb
    {
        get => _canMoveThroughBomb;
        set
        {
            _canMoveThroughBomb = value;
            var hero = Character;
            if (hero != null) hero.CanMoveThroughBomb = value;
        }
    }

    public Character? Character => Validate();

    public bool EnableShield(float duration)
    {
        var hero = Character;
        if (hero == null) return false;
        hero.EnableShield(duration);
        return true;
    }

    public bool EnableInvincible(float duration)
    {
        var hero = Character;
        if (hero == null) return false;
        hero.EnableInvincible(duration);
        return true;
    }

    public bool Stun()
    {
        var hero = Character;
        if (hero == null) return false;
        hero.Stun();
        return true;
    }

    public bool Jump()
    {
        var hero = Character;
        if (hero == null) return false;
        hero.Jump();
        return true;
    }

    public void ShowDialog(float duration, CharacterDialog[] items) => Character?.ShowDialog(duration, items);

    /// <summary>Drops dead heroes from the top of the stack; the current hero or null.</summary>
    private Character? Validate()
    {
        while (_characters.Count > 0 && !_characters[^1].IsAlive) _characters.RemoveAt(_characters.Count - 1);
        return _characters.Count > 0 ? _characters[^1] : null;
    }

    private Character? ValidateAndFetch()
    {
        var hero = Validate();
        if (hero != null) Fetch(hero);
        return hero;
    }

    /// <summary>Copies a moved hero's position and facing into the cache (flags are not fetched).</summary>
    private void Fetch(Character hero)
    {
        var t = hero.Transform;
        if (!t.HasChanged) return;
        t.HasChanged = false;
        _currentPosition = t.LocalPosition2;
        _currentDirection = hero.Renderer.Direction;
    }
}
