using System.Numerics;
using App;

namespace LevelBot;

/// <summary>What a cell shows a player: whether the hero may walk there and what fire does there.</summary>
public enum Ground : byte
{
    Free,
    /// <summary>A solid hard block: stops walkers and fire.</summary>
    Wall,
    /// <summary>Walkable, but stops fire (a bridge, a stair).</summary>
    Passable,
    Soft,
    Bomb,
}

/// <summary>A creature as seen: where it is, which way it goes, how fast, what it walks through, how it behaves.</summary>
/// <remarks><paramref name="Calls"/>: a boss that calls in company on its beat (and so stops longer then).</remarks>
public readonly record struct Creature(Vector2 Position, Vector2 Heading, float Speed, bool PassesSoft, bool PassesBombs, bool IsBoss, bool Chases, bool Calls = false)
{
    /// <summary>When it will have walked <paramref name="walking"/> seconds from <paramref name="start"/> (a boss stops on its beat).</summary>
    public float Arrive(float start, float walking) => IsBoss ? BossRhythm.Arrive(start, walking, Calls) : start + walking;
}

/// <summary>A bomb as seen: its cell, its reach and when its fuse ends (level time).</summary>
public readonly record struct SeenBomb(int X, int Y, int Length, float Fuse);

/// <summary>
/// The level as the player sees it on one frame: the grid's contents, the hero, the creatures, the bombs with
/// the time each was planted (seen appearing), the fire. It reads what the screen shows and nothing more: the
/// block that hides the exit is known only once it pulses.
/// </summary>
public sealed class Sight
{
    private readonly Dictionary<Entity, (float Time, int X, int Y)> _bornAt = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Entity, Vector2> _lastPosition = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Entity, Vector2> _heading = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Entity, float> _stillSince = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<Entity> _alive = new(ReferenceEqualityComparer.Instance);
    private readonly List<Entity> _gone = new();

    public int Width { get; private set; }
    public int Height { get; private set; }
    public Ground[] Cells { get; private set; } = [];
    public BoosterType?[] Items { get; private set; } = [];
    /// <summary>Cells no boss may enter.</summary>
    public bool[] BossWalls { get; private set; } = [];
    public (int X, int Y)? Exit { get; private set; }
    public bool ExitOpen { get; private set; }
    public (int X, int Y)? PulsingBlock { get; private set; }
    public List<Creature> Creatures { get; } = new();
    public List<SeenBomb> Bombs { get; } = new();
    /// <summary>Cells on fire now, with the time their fire dies out.</summary>
    public List<(int X, int Y, float Until)> Fires { get; } = new();
    public int SoftBlocks { get; private set; }
    public Vector2 Hero { get; private set; }
    public bool HasHero { get; private set; }
    public float HeroSpeed { get; private set; }
    public int FireLength { get; private set; }
    public int MaxBombs { get; private set; }
    public int OwnBombs { get; private set; }
    public float Now { get; private set; }
    public float FuseSeconds { get; private set; }

    public (int X, int Y) HeroCell => (GridUtils.ToCell(Hero.X), GridUtils.ToCell(Hero.Y));

    public bool Inside(int x, int y) => x >= 0 && y >= 0 && x < Width && y < Height;

    public Ground At(int x, int y) => Inside(x, y) ? Cells[y * Width + x] : Ground.Wall;

    /// <summary>A bomb goes only on an empty cell: not on a bridge or stair, an item or the exit.</summary>
    public bool CanPlantAt(int x, int y) => At(x, y) == Ground.Free && ItemAt(x, y) == null && Exit != (x, y);

    public bool IsBossWall(int x, int y) => Inside(x, y) && BossWalls[y * Width + x];

    public BoosterType? ItemAt(int x, int y) => Inside(x, y) ? Items[y * Width + x] : null;

    /// <summary>Forgets what was seen of an earlier game.</summary>
    public void Reset()
    {
        _bornAt.Clear();
        _lastPosition.Clear();
        _heading.Clear();
        _stillSince.Clear();
    }

    public void Look(ILevelManager hub, float now)
    {
        Now = now;
        var map = hub.MapManager;
        if (Width != map.Width || Height != map.Height)
        {
            Width = map.Width;
            Height = map.Height;
            Cells = new Ground[Width * Height];
            Items = new BoosterType?[Width * Height];
            BossWalls = new bool[Width * Height];
        }
        Exit = null;
        ExitOpen = false;
        PulsingBlock = null;
        SoftBlocks = 0;
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var i = y * Width + x;
                Items[i] = null;
                Cells[i] = Ground.Free;
                BossWalls[i] = map.IsBossWall(x, y);
                if (map.GetTile(x, y) is not { } record) continue;
                switch (record.Entity)
                {
                    case Block { IsDestroyable: true } block:
                        Cells[i] = Ground.Soft;
                        SoftBlocks++;
                        if (block.IsPulsing) PulsingBlock = (x, y);
                        break;
                    case Block block:
                        Cells[i] = block.Config.IsPassable ? Ground.Passable : Ground.Wall;
                        break;
                    case Bomb:
                        Cells[i] = Ground.Bomb;
                        break;
                    case BoosterBlock item:
                        Items[i] = item.Type;
                        break;
                    case LevelExit exit:
                        Exit = (x, y);
                        ExitOpen = exit.IsTriggered;
                        break;
                }
            }
        }

        var entities = hub.EntityManager;
        _alive.Clear();
        var heroes = hub.CharacterManager;
        HasHero = heroes.Character != null;
        Hero = heroes.Position;
        var config = hub.ConfigManager;
        HeroSpeed = config.BaseMovementSpeed + config.BonusMovementSpeed * (heroes.GetStats(CharacterStats.Speed) - 1);
        FireLength = heroes.GetStats(CharacterStats.BombFireLength);
        MaxBombs = heroes.GetStats(CharacterStats.MaxBombCount);
        FuseSeconds = config.BombExplosionTimeOut;

        Bombs.Clear();
        OwnBombs = 0;
        foreach (var bomb in entities.FindEntities<Bomb>())
        {
            var (x, y) = GridUtils.ToCell(bomb.Transform.LocalPosition);
            var born = Born(bomb, x, y);
            Bombs.Add(new SeenBomb(x, y, bomb.FireLength, born + FuseSeconds));
            if (ReferenceEquals(bomb.CharacterManager, heroes)) OwnBombs++;
        }
        Fires.Clear();
        foreach (var fire in entities.FindEntities<BombFire>())
        {
            var (x, y) = GridUtils.ToCell(fire.Transform.LocalPosition);
            var born = Born(fire, x, y);
            Fires.Add((x, y, born + BombFire.LIFETIME));
        }
        Creatures.Clear();
        foreach (var monster in entities.FindEntities<Monster>())
        {
            var model = monster.Model;
            Creatures.Add(new Creature(model.Position, Heading(monster, model.Position), model.Speed, model.CanMoveThroughSoftBlock,
                model.CanMoveThroughBomb || model.CanConsumeBomb, false, Chases(monster.Config?.BehaviorStrategy)));
        }
        foreach (var boss in entities.FindEntities<Boss>())
        {
            var model = boss.Model;
            var skin = boss.Config?.Skin;
            Creatures.Add(new Creature(model.Position, Heading(boss, model.Position, keepsWay: true), model.Speed, true, true, true, false,
                skin is MonsterSkin.BossGalaxy or MonsterSkin.BossIce));
        }
        Forget();
    }

    /// <summary>When the object was first seen on this cell (a pooled object back on another cell is a new one).</summary>
    /// <summary>Whether the creature's kind comes for a hero close by (its look tells a player as much).</summary>
    private static bool Chases(IBehaviorStrategy? strategy) =>
        strategy is ChaseStrategy || strategy is CompositeStrategy composite && composite.Items.Any(s => s is ChaseStrategy);

    private float Born(Entity entity, int x, int y)
    {
        _alive.Add(entity);
        if (_bornAt.TryGetValue(entity, out var born) && born.X == x && born.Y == y) return born.Time;
        _bornAt[entity] = (Now, x, y);
        return Now;
    }

    /// <summary>The way the creature last moved (a unit step), or zero while it has not moved.</summary>
    /// <remarks>
    /// A boss keeps its way through a stop (it walks on to the same cell after), so its last way holds; a monster
    /// standing still a while may go any way next, so its way is forgotten.
    /// </remarks>
    private Vector2 Heading(Entity creature, Vector2 position, bool keepsWay = false)
    {
        _alive.Add(creature);
        var heading = _heading.GetValueOrDefault(creature);
        var still = _stillSince.TryGetValue(creature, out var since) ? since : Now;
        if (_lastPosition.TryGetValue(creature, out var last))
        {
            var d = position - last;
            if (MathF.Abs(d.X) > 1e-4f || MathF.Abs(d.Y) > 1e-4f)
            {
                heading = MathF.Abs(d.X) >= MathF.Abs(d.Y) ? new Vector2(MathF.Sign(d.X), 0f) : new Vector2(0f, MathF.Sign(d.Y));
                still = Now;
            }
            else if (!keepsWay && Now - still > STILL_SECONDS)
            {
                heading = Vector2.Zero;
            }
        }
        _lastPosition[creature] = position;
        _heading[creature] = heading;
        _stillSince[creature] = still;
        return heading;
    }

    private const float STILL_SECONDS = 0.2f;

    // Pooled entities come back as new ones: whatever is not seen this frame is forgotten.
    private void Forget()
    {
        _gone.Clear();
        foreach (var entity in _bornAt.Keys) if (!_alive.Contains(entity)) _gone.Add(entity);
        foreach (var entity in _lastPosition.Keys) if (!_alive.Contains(entity)) _gone.Add(entity);
        foreach (var entity in _gone)
        {
            _bornAt.Remove(entity);
            _lastPosition.Remove(entity);
            _heading.Remove(entity);
            _stillSince.Remove(entity);
        }
    }
}
