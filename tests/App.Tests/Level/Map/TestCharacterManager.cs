using System.Numerics;
using App;

namespace App.Tests.Level.Map;

/// <summary>The hero's manager as far as map objects and boosters use it, with a real booster manager.</summary>
internal sealed class TestCharacterManager : ICharacterManager
{
    private readonly ILevelManager _hub;

    public TestCharacterManager(ILevelManager hub)
    {
        _hub = hub;
        BoosterManager = new DefaultBoosterManager(hub);
    }

    public Character? Character { get; private set; }
    public Vector2 Direction { get; set; }
    public IBoosterManager BoosterManager { get; }
    public BombSkin BombSkin { get; set; } = BombSkin.Default;

    public Character Spawn(int x, int y) =>
        Character = ParseUtils.CreateEntity<Character>(_hub, h => h.Transform.LocalPosition = new Vector3(x, y, y * 0.01f - 0.001f));

    public void Pop() => Character?.Kill();

    public void EnableInvincible(float duration)
    {
    }
}
