using Nuvo;

namespace App;

/// <summary>The level's monsters and bosses: their configurations, and the observers of boss events.</summary>
public partial interface IMonsterManager : IObserverManager<MonsterObserver>
{
    /// <summary>A new configuration (with new strategy objects) for the skin; bosses included, Skin14 refused.</summary>
    IMonsterConfig CreateConfig(MonsterSkin skin);
}
