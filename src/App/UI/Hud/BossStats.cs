/*
 * Mirrors a boss's skin and health onto bound display elements. Bind has to come first: it
 * supplies the avatar table that Skin searches and draws nothing itself, so values reach the
 * screen only through later property sets.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Scenes;
using Engine.UI;

namespace App;

/// <summary>The boss's avatar, name and health bar; the first non-zero health it is given is the full bar.</summary>
public sealed class BossStats : Component
{
    private IReadOnlyList<MapSkinAvatar> _mapSkinAvatar = [];
    private Image? _avatar;
    private Label? _txtName;
    private Transform? _healthBar;
    private MonsterSkin _skin;
    /// <summary>
    /// Tells "no skin yet" from the enum's default value, so that a first assignment of that
    /// default still draws.
    /// </summary>
    private bool _hasSkin;
    private int _health;
    private int _maxHealth;
    private string _name = "";

    /// <summary>A boss skin's avatar and shown name.</summary>
    public sealed record MapSkinAvatar(MonsterSkin skin, Sprite? avatar, string name);

    public MonsterSkin Skin
    {
        get => _skin;
        set
        {
            if (_hasSkin && _skin == value) return;
            // Looked up before any field changes, so an unknown skin throws and leaves the
            // previous one intact.
            var record = _mapSkinAvatar.FirstOrDefault(r => r.skin == value)
                         ?? throw new InvalidOperationException($"The boss display has no avatar for the skin {value}.");
            _skin = value;
            _hasSkin = true;
            if (_avatar != null) _avatar.Sprite = record.avatar;
            _name = record.name;
            if (_txtName != null) _txtName.Text = record.name;
        }
    }

    public int Health
    {
        get => _health;
        set
        {
            if (_health == value) return;
            // Set once and kept: 40 and then 30 gives a bar scale of 30 / 40 = 0.75.
            if (_maxHealth == 0) _maxHealth = value;
            _health = value;
            if (_healthBar != null)
            {
                var scale = _healthBar.LocalScale;
                // The cast avoids integer division, which would drop 0.75 to 0; the Y scale is
                // kept.
                _healthBar.LocalScale = new Vector2(_maxHealth == 0 ? 0f : (float)value / _maxHealth, scale.Y);
            }
        }
    }

    public string Name => _name;

    internal void Bind(IReadOnlyList<MapSkinAvatar> avatars, Image avatar, Label name, Transform healthBar)
    {
        _mapSkinAvatar = avatars;
        _avatar = avatar;
        _txtName = name;
        _healthBar = healthBar;
    }
}
