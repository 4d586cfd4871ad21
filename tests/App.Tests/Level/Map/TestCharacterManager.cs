using System.Numerics;
using App;

namespace App.Tests.Level.Map;

/// <summary>The hero's manager as far as map objects and boosters use it, with a real booster manager.</summary>
internal sealed class TestCharacterManager : CharacterManagerStub
{
    private readonly ILevelManager _hub;
    private Character? _character;

    public TestCharacterManager(ILevelManager hub)
    {
        _hub = hub;
        BoosterManager = new DefaultBoosterManager(hub);
    }

    public override Character? Character => _character;
    public override IBoosterManager BoosterManager { get; }

    public Character Spawn(int x, int y) =>
        _character = ParseUtils.CreateEntity<Character>(_hub, h => h.Transform.LocalPosition = new Vector3(x, y, y * 0.01f - 0.001f));

    public override void Pop() => _character?.Kill();
}
