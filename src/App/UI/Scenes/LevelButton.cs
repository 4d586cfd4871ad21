/*
 * Keeps one map button's picture, number and colour in step with its level and lock state. The
 * setters of Level and IsLocked redraw through Refresh when the value changes, and OnCreate draws
 * the first state. A press on an open button plays a click and hands the level to PressedCallback,
 * which the map scene sets.
 */
using Engine.Assets;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Nuvo;

namespace App;

/// <summary>One level on the stage map: shows its number (from 1) and a locked or open look; a locked one ignores presses.</summary>
public sealed class LevelButton : Component
{
    private readonly Sprite? _lockedSprite;
    private readonly Sprite? _unlockedSprite;
    private readonly Image _renderer;
    private readonly Label _levelText;
    private bool _initialized;
    private IAudioManager _audioManager = null!;
    private bool _locked;
    private int _level;

    internal LevelButton(Sprite? lockedSprite, Sprite? unlockedSprite, Image renderer, Label levelText)
    {
        _lockedSprite = lockedSprite;
        _unlockedSprite = unlockedSprite;
        _renderer = renderer;
        _levelText = levelText;
    }

    /// <summary>Receives <see cref="Level"/> when an open button is pressed.</summary>
    public Action<int>? PressedCallback { get; set; }

    /// <summary>The level, from 0.</summary>
    public int Level
    {
        get => _level;
        set
        {
            // Skips redrawing an unchanged value. Level 0 equals the field's default, so its
            // number is drawn by Refresh in OnCreate and not by this setter.
            if (_level == value) return;
            _level = value;
            Refresh();
        }
    }

    public bool IsLocked
    {
        get => _locked;
        set
        {
            if (_locked == value) return;
            _locked = value;
            Refresh();
        }
    }

    protected override void OnCreate()
    {
        if (!_initialized)
        {
            _initialized = true;
            _audioManager = ServiceLocator.Resolve<IAudioManager>();
        }
        Refresh();
    }

    public void OnPressed()
    {
        // The lock is enforced here, before the sound and the callback; the sprite and colour only
        // show it.
        if (IsLocked) return;
        _audioManager.PlaySound(Audio.Click);
        PressedCallback?.Invoke(Level);
    }

    private void Refresh()
    {
        _renderer.Sprite = IsLocked ? _lockedSprite : _unlockedSprite;
        // The label counts from 1 while the callback passes the level from 0: level 0 reads "1".
        SceneKit.SetShadowedText(_levelText, $"{Level + 1}");
        _levelText.Color = IsLocked ? SceneKit.LockedText : Color.White;
    }
}
