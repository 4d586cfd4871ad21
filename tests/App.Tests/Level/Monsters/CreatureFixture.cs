using System.Numerics;
using App;
using App.Tests.Level.Map;
using Engine.Physics;
using Engine.Scenes;

namespace App.Tests.Level.Monsters;

/// <summary>
/// The map fixture with real monsters, bosses, death effects, the real hero and its manager, a real monster
/// manager and the level's physics layers (walkers pass through each other). ASCII legend as the map fixture's;
/// 'H' pushes the hero there, 'm' and 'B' take the skins given to <see cref="Load"/> in reading order.
/// One <see cref="Step"/> runs an engine frame (figures advance, animations complete) and a level frame.
/// </summary>
internal sealed class CreatureFixture : IDisposable
{
    public readonly MapFixture Map;
    public readonly DefaultMonsterManager Monsters;
    public readonly DefaultCharacterManager Heroes;
    public readonly List<int> BossHealthEvents = new();
    public readonly List<MonsterSkin> BossSkinEvents = new();
    public readonly List<FailureReason> Failures = new();
    public readonly List<CompleteReason> Completions = new();

    public CreatureFixture(string? tuning = null)
    {
        Map = new MapFixture(tuning ?? """{"minTimeStep":0.005,"maxTimeStep":0.02,"bombExplosionTimeOut":2.5,"monsterMovementSpeed":1.0}""");
        Monsters = new DefaultMonsterManager(Map.Hub);
        Map.Hub.MonsterManager = Monsters;
        Monsters.AddObserver(new MonsterObserver
        {
            OnBossHealthChanged = BossHealthEvents.Add,
            OnBossSkinChanged = BossSkinEvents.Add,
        });
        Map.Hub.StateManager.AddObserver(new StateObserver { Failed = Failures.Add, Completed = Completions.Add });
        LevelPhysicsLayers.Configure();
        Heroes = new DefaultCharacterManager(Map.Hub, Map.Entities.View);
        Map.Hub.CharacterManager = Heroes;
        Heroes.BoosterManager.SetStackableBooster(BoosterType.Heart, 3);
        HeroTemplates.Register(Map.Creator, HeroArt.Empty);
        MonsterTemplates.Register(Map.Creator, CreatureArt.Empty, null);
        BossTemplates.Register(Map.Creator, CreatureArt.Empty, null);
    }

    public void Dispose() => PhysicsLayers.Reset();

    public DefaultLevelManager Hub => Map.Hub;
    public DefaultEntityManager Entities => Map.Entities;
    public DefaultMapManager Grid => Map.Map;
    public Character Hero => Heroes.Character ?? throw new InvalidOperationException("No hero on the level.");
    public ScriptedRandom Random => Map.Random;
    public RecordingAudioManager Audio => Map.Audio;

    /// <summary>Builds the map; each 'm' or 'B' takes the next skin of <paramref name="skins"/>.</summary>
    public CreatureFixture Load(string[] rows, params MonsterSkin[] skins)
    {
        var creatures = new List<(int X, int Y)>();
        (int X, int Y)? hero = null;
        var clean = new string[rows.Length];
        for (var row = 0; row < rows.Length; row++)
        {
            var chars = rows[row].ToCharArray();
            for (var x = 0; x < chars.Length; x++)
            {
                if (chars[x] == 'H') hero = (x, rows.Length - 1 - row);
                else if (chars[x] is 'm' or 'B') creatures.Add((x, rows.Length - 1 - row));
                else continue;
                chars[x] = '.';
            }
            clean[row] = new string(chars);
        }
        Map.Load(clean);
        if (hero is { } start)
        {
            Heroes.Position = new Vector2(start.X, start.Y);
            Heroes.Push();
        }
        for (var i = 0; i < creatures.Count; i++)
        {
            var skin = skins[i];
            var (x, y) = creatures[i];
            if (skin.IsBoss()) SpawnBoss(skin, x, y);
            else SpawnMonster(skin, x, y);
        }
        return this;
    }

    public Monster SpawnMonster(MonsterSkin skin, float x, float y) =>
        ParseUtils.CreateEntity<Monster>(Hub, m =>
        {
            m.Config = Monsters.CreateConfig(skin);
            m.Transform.LocalPosition = new Vector3(x, y, y * 0.01f);
        });

    public Boss SpawnBoss(MonsterSkin skin, float x, float y) =>
        ParseUtils.CreateEntity<Boss>(Hub, b =>
        {
            b.Config = Monsters.CreateConfig(skin);
            b.Transform.LocalPosition = new Vector3(x, y, Boss.BOSS_DEPTH);
        });

    public List<Monster> LiveMonsters => Entities.FindEntities<Monster>();
    public List<Boss> LiveBosses => Entities.FindEntities<Boss>();
    public Monster TheMonster => Assert.Single(LiveMonsters);
    public Boss TheBoss => Assert.Single(LiveBosses);

    public void Step(float dt = 0.02f)
    {
        Map.Host.Step(dt);
        Hub.ProcessUpdate(dt);
    }

    public void RunFor(float seconds, float dt = 0.02f)
    {
        var steps = (int)MathF.Round(seconds / dt);
        for (var i = 0; i < steps; i++) Step(dt);
    }

    /// <summary>Steps until the condition holds; fails naming what was awaited after <paramref name="seconds"/> of level time.</summary>
    public void RunUntil(Func<bool> condition, float seconds, string what, float dt = 0.02f)
    {
        for (var t = 0f; t < seconds; t += dt)
        {
            if (condition()) return;
            Step(dt);
        }
        Assert.Fail($"Still waiting after {seconds} s of level time for {what}.");
    }
}
