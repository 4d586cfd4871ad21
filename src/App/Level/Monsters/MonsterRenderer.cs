using Engine.Scenes;

namespace App;

/// <summary>Shows the monster's look: one child figure per skin of <see cref="Skins"/>, only the current one active.</summary>
public sealed class MonsterRenderer : Component
{
    /// <summary>The looks a monster can wear, in the order of the child figures.</summary>
    public static readonly IReadOnlyList<MonsterSkin> Skins =
    [
        MonsterSkin.Skin0, MonsterSkin.Skin1, MonsterSkin.Skin2, MonsterSkin.Skin3, MonsterSkin.Skin4,
        MonsterSkin.Skin5, MonsterSkin.Skin6, MonsterSkin.Skin7, MonsterSkin.Skin8, MonsterSkin.Skin9,
        MonsterSkin.Skin10, MonsterSkin.Skin11, MonsterSkin.Skin12, MonsterSkin.Skin13, MonsterSkin.Skin14,
    ];

    private readonly List<MonsterRendererSkin?> _renderers = new();
    private int _index = -1;
    private MonsterSkin _skin;
    private MoveDirection _direction = MoveDirection.Left;
    private float _depth;

    /// <summary>Sets the child figure of each entry of <see cref="Skins"/>, by position (null: that look has none).</summary>
    public void SetRenderers(IEnumerable<MonsterRendererSkin?> renderers)
    {
        _renderers.Clear();
        _renderers.AddRange(renderers);
        UpdateSkin();
    }

    /// <summary>The figure now shown, or null.</summary>
    public MonsterRendererSkin? Current => _index >= 0 && _index < _renderers.Count ? _renderers[_index] : null;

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
            UpdateDisplay();
        }
    }

    protected override void OnCreate() => UpdateSkin();

    public void PlayDieAnimation() => Current?.PlayDieAnimation();

    /// <summary>The drawing depth of the figure now shown (renderers sort by their own node's z).</summary>
    public float Depth
    {
        get => _depth;
        set
        {
            _depth = value;
            ApplyDepth();
        }
    }

    private void ApplyDepth()
    {
        if (Current is not { } current) return;
        var t = current.Node.Transform;
        var p = t.LocalPosition;
        if (p.Z != _depth) t.LocalPosition = p with { Z = _depth };
    }

    private void UpdateSkin()
    {
        _index = -1;
        for (var i = 0; i < Skins.Count; i++)
        {
            if (Skins[i] != _skin) continue;
            _index = i;
            break;
        }
        for (var i = 0; i < _renderers.Count; i++) _renderers[i]?.Node.SetActive(i == _index);
        ApplyDepth();
        UpdateDisplay();
    }

    private void UpdateDisplay()
    {
        if (Current is { } current) current.Direction = _direction;
    }
}
