using Engine.Animation;
using Engine.Rendering;
using Engine.Scenes;

namespace App;

/// <summary>Draws a bomb: the looping "Bomb" animation of its skin.</summary>
public sealed class BombRenderer : Component
{
    private BombArt _art = BombArt.Empty;
    private SpriteAnimationPlayer? _animation;
    private BombSkin _skin;

    /// <summary>The skeleton skin name of each bomb skin, also the name of its frames in the atlas.</summary>
    public static string SkinName(BombSkin skin) => skin switch
    {
        BombSkin.Default => "Bomb Basic",
        BombSkin.Skull => "Bomb DauLau",
        BombSkin.Purple => "Bomb Tim",
        BombSkin.Duck => "Bomb Vit",
        BombSkin.Pig => "Bomb Heo",
        BombSkin.Blue => "Bomb Ice",
        BombSkin.Rainbow => "Bomb Rainbow",
        BombSkin.Frog => "Bomb Ech",
        _ => throw new ArgumentOutOfRangeException(nameof(skin), skin, "There is no bomb skin with this value."),
    };

    public BombArt Art
    {
        get => _art;
        set
        {
            _art = value;
            UpdateSkin();
        }
    }

    public BombSkin Skin
    {
        get => _skin;
        set
        {
            if (_skin == value) return;
            _skin = value;
            UpdateSkin();
        }
    }

    /// <summary>Level seconds the bomb has burnt (advanced by the bomb's update).</summary>
    public float Time { get; set; }

    /// <summary>The skeleton skin name now shown.</summary>
    public string CurrentSkinName { get; private set; } = SkinName(BombSkin.Default);

    protected override void OnCreate()
    {
        _animation = Node.GetOrAdd<SpriteAnimationPlayer>();
        _animation.Target ??= Node.Get<SpriteRenderer>();
        UpdateSkin();
    }

    public void UpdateSkin()
    {
        CurrentSkinName = SkinName(_skin);
        _animation?.Play(_art.Bomb(_skin));
    }
}
