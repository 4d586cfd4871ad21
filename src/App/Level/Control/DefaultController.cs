using Nuvo;

namespace App;

/// <summary>
/// One step of the player's will: the hero's direction, a bomb (every step while the Dizzy skull effect runs),
/// then the shield and the two pass-through abilities, each paid from the level's stacked boosters first and the
/// shop's owned boosters second. A pass-through ability, once on, stays on.
/// </summary>
public sealed class DefaultController : IController
{
    private readonly IAudioManager _audioManager;
    private readonly IShopBoosterManager _shopBoosterManager;
    private readonly IConfigManager _configManager;
    private readonly IInputDetector _inputDetector;

    public DefaultController(IAudioManager audioManager, IShopBoosterManager shopBoosterManager, IConfigManager configManager, IInputDetector inputDetector)
    {
        _audioManager = audioManager;
        _shopBoosterManager = shopBoosterManager;
        _configManager = configManager;
        _inputDetector = inputDetector;
    }

    public bool IsEnabled { get; set; } = true;

    public void Process(ICharacterManager manager, float delta)
    {
        if (!IsEnabled) return;
        manager.Direction = _inputDetector.GetDirection();
        var boosters = manager.BoosterManager;

        if (_inputDetector.IsPressed(ButtonControllerType.Bomb) || boosters.SkullBooster == BoosterType.Dizzy)
        {
            if (manager.Plant()) _audioManager.PlaySound(Audio.BombPlant);
        }

        if (_inputDetector.IsPressed(ButtonControllerType.Shield) && Spend(boosters, BoosterType.Shield))
            manager.EnableShield(_configManager.ShieldDuration);

        if (_inputDetector.IsPressed(ButtonControllerType.ThroughBomb) && !manager.CanMoveThroughBomb && Spend(boosters, BoosterType.ThroughBomb))
            manager.CanMoveThroughBomb = true;

        if (_inputDetector.IsPressed(ButtonControllerType.ThroughSoftBlock) && !manager.CanMoveThroughSoftBlock && Spend(boosters, BoosterType.ThroughSoftBlock))
            manager.CanMoveThroughSoftBlock = true;
    }

    /// <summary>Takes one booster of the type, stacked first, then owned in the shop; false when there is none.</summary>
    private bool Spend(IBoosterManager boosters, BoosterType type)
    {
        var stacked = boosters.GetStackableBooster(type);
        if (stacked > 0)
        {
            boosters.SetStackableBooster(type, stacked - 1);
            return true;
        }
        if (_shopBoosterManager.CountBooster(type) <= 0) return false;
        _shopBoosterManager.UseBooster(type, 1);
        return true;
    }
}
