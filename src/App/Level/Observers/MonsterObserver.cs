namespace App;

/// <summary>Events of bosses, raised through the monster manager.</summary>
public sealed class MonsterObserver
{
    public Action<int>? OnBossHealthChanged { get; set; }
    public Action<MonsterSkin>? OnBossSkinChanged { get; set; }
}
