using System.Numerics;
using Engine.Rendering;

namespace App;

/// <summary>The bar over a boss: its fill shrinks toward the bar's left end as the boss loses health.</summary>
public sealed class HealthBar : Entity
{
    private SpriteRenderer? _healthRenderer;
    private float _maxHealth;
    private float _health;
    private float _healthWidth = 1f;

    public float MaxHealth
    {
        get => _maxHealth;
        set
        {
            if (VectorUtils.Approximately(value, _maxHealth)) return;
            _maxHealth = value;
            UpdateDisplay();
        }
    }

    public float Health
    {
        get => _health;
        set
        {
            if (VectorUtils.Approximately(value, _health)) return;
            _health = value;
            UpdateDisplay();
        }
    }

    /// <summary>The fill's width now shown, in the bar's units.</summary>
    public float FillWidth => _healthWidth * _health / MathF.Max(_maxHealth, 1f);

    public float FullWidth => _healthWidth;

    public SpriteRenderer? Fill => _healthRenderer;

    /// <summary>The fill's full width, when it has no sprite to read it from (the template sets the sprite's).</summary>
    public void SetFullWidth(float width)
    {
        _healthWidth = width;
        UpdateDisplay();
    }

    public void Show() => SetScaleX(1f);

    public void Hide() => SetScaleX(0f);

    protected override void OnCreate()
    {
        _healthRenderer = Node.Find("Fill")?.Get<SpriteRenderer>();
        if (_healthRenderer?.Sprite is { } sprite) _healthWidth = sprite.WorldSize.X;
        UpdateDisplay();
    }

    private void UpdateDisplay()
    {
        if (_healthRenderer == null) return;
        var w = FillWidth;
        var fill = _healthRenderer.Transform;
        var full = _healthWidth <= 0f ? 1f : _healthWidth;
        fill.LocalScale = new Vector2(w / full, fill.LocalScale.Y);
        // The bar is centred on its node; the fill keeps its left end there whatever its sprite's pivot.
        var pivotX = _healthRenderer.Sprite?.Pivot.X ?? 0.5f;
        var p = fill.LocalPosition;
        fill.LocalPosition = new Vector3(-_healthWidth * 0.5f + pivotX * w, p.Y, p.Z);
    }

    private void SetScaleX(float x)
    {
        var t = Transform;
        t.LocalScale = new Vector2(x, t.LocalScale.Y);
    }
}
