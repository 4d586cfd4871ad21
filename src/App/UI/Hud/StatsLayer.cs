/*
 * Keeps five integer counters and mirrors each into a label. The numbers are stored apart from the
 * labels, so counters may be set before or after Bind: a setter stores and writes at once, while
 * Bind and OnCreate rewrite all five from the stored values.
 */
using System.Globalization;
using Engine.Scenes;
using Engine.UI;

namespace App;

/// <summary>The hero's five counters on the heads-up display, each shown as "x{n}".</summary>
public sealed class StatsLayer : Component
{
    /// <summary>
    /// Null until Bind supplies it; Write skips a null label, so the value is kept but not shown.
    /// </summary>
    private Label? _healthText;
    private Label? _bombText;
    private Label? _fireText;
    private Label? _speedText;
    private Label? _shieldText;
    private int _health;
    private int _bomb;
    private int _fire;
    private int _speed;
    private int _shield;

    public int Health
    {
        get => _health;
        set { _health = value; Write(_healthText, value); }
    }

    public int Bomb
    {
        get => _bomb;
        set { _bomb = value; Write(_bombText, value); }
    }

    public int Fire
    {
        get => _fire;
        set { _fire = value; Write(_fireText, value); }
    }

    public int Speed
    {
        get => _speed;
        set { _speed = value; Write(_speedText, value); }
    }

    public int Shield
    {
        get => _shield;
        set { _shield = value; Write(_shieldText, value); }
    }

    /// <summary>The labels the layer writes (set by its builder before the first frame).</summary>
    internal void Bind(Label? health, Label? bomb, Label? fire, Label? speed, Label? shield)
    {
        // All five parameters have the same type, so a swapped argument compiles and shows a
        // number beside the wrong icon.
        _healthText = health;
        _bombText = bomb;
        _fireText = fire;
        _speedText = speed;
        _shieldText = shield;
        WriteAll();
    }

    protected override void OnCreate() => WriteAll();

    private void WriteAll()
    {
        Write(_healthText, _health);
        Write(_bombText, _bomb);
        Write(_fireText, _fire);
        Write(_speedText, _speed);
        Write(_shieldText, _shield);
    }

    private static void Write(Label? label, int value)
    {
        // The value is not clamped: 3 gives "x3" and -1 gives "x-1".
        if (label != null) label.Text = "x" + value.ToString(CultureInfo.InvariantCulture);
    }
}
