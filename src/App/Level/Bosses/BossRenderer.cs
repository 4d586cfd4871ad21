/*
 * Picks which of several child figures stands for the boss and forwards direction and one-shot
 * animations to it. The chosen skin and direction are kept here, so they outlast a change of
 * figure. SetRenderers supplies the list, and UpdateSkin selects from it on creation, on a new
 * list and on a new skin.
 */
using Engine.Scenes;

namespace App;

/// <summary>Shows the boss's look: one child figure per boss skin, only the current one active.</summary>
public sealed class BossRenderer : Component
{
    private readonly List<(MonsterSkin Skin, BossRendererSkin Renderer)> _mapSkinRenderer = new();
    private MonsterSkin _skin = MonsterSkin.BossForest;
    private MoveDirection _direction = MoveDirection.Left;
    private BossRendererSkin? _rendererSkin;

    public void SetRenderers(IEnumerable<(MonsterSkin Skin, BossRendererSkin Renderer)> entries)
    {
        _mapSkinRenderer.Clear();
        _mapSkinRenderer.AddRange(entries);
        // Called directly because the Skin setter returns early on an equal value, so the default
        // skin would otherwise select no figure.
        UpdateSkin();
    }

    public BossRendererSkin? Current => _rendererSkin;

    public MonsterSkin Skin
    {
        get => _skin;
        set
        {
            if (_skin == value) return;
            _skin = value;
            UpdateSkin();
        }
    }

    public MoveDirection Direction
    {
        get => _direction;
        set
        {
            if (_direction == value) return;
            _direction = value;
            // The figure's UpdateDisplay starts the move loop unless it is already playing, so a
            // turn during a one-shot replaces that clip. BossModel.Position turns the boss only
            // while no action runs.
            UpdateDisplay();
        }
    }

    protected override void OnCreate() => UpdateSkin();

    public void UpdateDisplay()
    {
        if (_rendererSkin == null) return;
        _rendererSkin.Direction = _direction;
        _rendererSkin.UpdateDisplay();
    }

    // Without a figure there is nothing to wait for: the action completes at once rather than never.
    public void PlayDieAnimation(Action? completed)
    {
        if (_rendererSkin != null) _rendererSkin.PlayDieAnimation(completed);
        else completed?.Invoke();
    }

    public void PlayAttackAnimation(Action? completed)
    {
        if (_rendererSkin != null) _rendererSkin.PlayAttackAnimation(completed);
        else completed?.Invoke();
    }

    public void PlayBeAttackAnimation(Action? completed)
    {
        if (_rendererSkin != null) _rendererSkin.PlayBeAttackAnimation(completed);
        else completed?.Invoke();
    }

    public void PlayerAnimSpawn(Action? completed)
    {
        if (_rendererSkin != null) _rendererSkin.PlaySpawnAnimation(completed);
        else completed?.Invoke();
    }

    private void UpdateSkin()
    {
        BossRendererSkin? found = null;
        foreach (var (skin, renderer) in _mapSkinRenderer)
        {
            if (skin != _skin) continue;
            found = renderer;
            break;
        }
        // With no matching entry the former figure stays active and selected, although Skin
        // already reports the new value.
        if (found == null) return;
        _rendererSkin = found;
        foreach (var (skin, renderer) in _mapSkinRenderer) renderer.Node.SetActive(skin == _skin);
        // Each figure stores its own direction, so the one just chosen may still face an older
        // way.
        _rendererSkin.Direction = _direction;
    }
}
