using Nuvo;

namespace App;

/// <summary>The level's monsters and bosses; its members come with the monsters.</summary>
public partial interface IMonsterManager : IObserverManager<MonsterObserver>
{
}
