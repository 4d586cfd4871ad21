namespace App;

/// <summary>
/// The rule table of the contact dispatcher: who hurts, burns or ends the level for whom.
/// lhs is the owner of the trigger that receives the contact, rhs the owner of the other trigger.
/// </summary>
public static class ContactRules
{
    public static void Build(TriggerEntity trigger, List<TriggerEntity.IHandler> handlers)
    {
        handlers.Add(new TriggerEntity.Handler<Character, Monster>((hero, _) => HurtHero(trigger, hero)));
        handlers.Add(new TriggerEntity.Handler<Character, BombFire>((hero, fire) =>
        {
            if (fire.Damage(hero)) HurtHero(trigger, hero);
        }));
        handlers.Add(new TriggerEntity.Handler<Character, LevelExit>((hero, exit) => EnterExit(trigger, hero, exit)));
        handlers.Add(new TriggerEntity.Handler<Character, Boss>((hero, _) => HurtHero(trigger, hero)));
        handlers.Add(new TriggerEntity.Handler<Character, BossWeapon>((hero, _) => HurtHero(trigger, hero)));
        handlers.Add(new TriggerEntity.Handler<Monster, Bomb>((monster, bomb) => TouchBomb(trigger, monster, bomb)));
        handlers.Add(new TriggerEntity.Handler<Monster, BombFire>((monster, fire) => BurnMonster(trigger, monster, fire)));
        handlers.Add(new TriggerEntity.Handler<Boss, BombFire>(BurnBoss));
    }

    /// <summary>
    /// A hero that is invincible, stunned or shielded is not hurt; otherwise it loses a heart and is stunned, or
    /// the level fails when that was its last.
    /// </summary>
    public static void HurtHero(TriggerEntity trigger, Character hero)
    {
        var level = hero.LevelManager;
        if (level == null) return;
        if (hero.IsInvincible || hero.IsStunning || hero.IsShieldActive) return;
        trigger.PlaySound(Audio.CharacterHit);
        var boosters = level.CharacterManager.BoosterManager;
        var hearts = boosters.GetStackableBooster(BoosterType.Heart);
        boosters.SetStackableBooster(BoosterType.Heart, hearts - 1);
        if (hearts - 1 <= 0) level.StateManager.Fail(FailureReason.Killed);
        else hero.Stun();
    }

    private static void EnterExit(TriggerEntity trigger, Character hero, LevelExit exit)
    {
        if (!exit.IsTriggered) return;
        var level = hero.LevelManager;
        if (level == null) return;
        trigger.PlaySound(Audio.EnterDoor);
        hero.Jump();
        level.StateManager.Complete(CompleteReason.EnterDoor);
    }

    private static void TouchBomb(TriggerEntity trigger, Monster monster, Bomb bomb)
    {
        trigger.PlaySound(Audio.MonsterHit);
        if (!monster.Model.CanConsumeBomb) return;
        bomb.CanSpawnFire = false;
        bomb.Kill();
    }

    private static void BurnMonster(TriggerEntity trigger, Monster monster, BombFire fire)
    {
        if (!fire.Damage(monster)) return;
        trigger.PlaySound(Audio.MonsterHit);
        monster.Health -= 1;
        if (monster.Health <= 0) monster.Kill();
    }

    private static void BurnBoss(Boss boss, BombFire fire)
    {
        if (!fire.Damage(boss)) return;
        boss.Health -= 1;
        if (boss.Health <= 0) boss.Kill();
    }
}
