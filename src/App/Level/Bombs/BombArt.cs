using Engine.Animation;
using Engine.Assets;

namespace App;

/// <summary>
/// The bomb and fire animations of every bomb skin, read once from the "bombs" atlas and shared by all bombs and
/// fire cells. Frames are "bomb/{skin name}/i" and "fire/{skin name}/{piece}/i"; a skin the atlas lacks has
/// animations without frames, which show nothing.
/// </summary>
public sealed class BombArt
{
    public const string ATLAS = "bombs";
    public const float BOMB_ANIMATION_SECONDS = 0.6f;
    public const float FIRE_ANIMATION_SECONDS = 0.3f;

    private static readonly string[] PieceNames = ["Centre", "ArmH", "ArmV", "EndUp", "EndDown", "EndLeft", "EndRight"];
    private const int SKIN_COUNT = 8;

    private readonly SpriteAnimation[] _bombs = new SpriteAnimation[SKIN_COUNT];
    private readonly SpriteAnimation[] _fires = new SpriteAnimation[SKIN_COUNT * 7];

    public BombArt(Atlas? atlas)
    {
        for (var skin = 0; skin < SKIN_COUNT; skin++)
        {
            var name = BombRenderer.SkinName((BombSkin)skin);
            _bombs[skin] = new SpriteAnimation(BOMB_ANIMATION_SECONDS, Frames(atlas, $"bomb/{name}/"));
            for (var piece = 0; piece < PieceNames.Length; piece++)
                _fires[skin * PieceNames.Length + piece] =
                    new SpriteAnimation(FIRE_ANIMATION_SECONDS, Frames(atlas, $"fire/{name}/{PieceNames[piece]}/"));
        }
    }

    /// <summary>An art set without pictures (tests and missing atlases).</summary>
    public static BombArt Empty { get; } = new(null);

    public SpriteAnimation Bomb(BombSkin skin) => _bombs[CheckSkin(skin)];

    public SpriteAnimation Fire(BombSkin skin, FirePiece piece) => _fires[CheckSkin(skin) * PieceNames.Length + (int)piece];

    private static int CheckSkin(BombSkin skin) =>
        (uint)skin < SKIN_COUNT ? (int)skin : throw new ArgumentOutOfRangeException(nameof(skin), skin, "There is no bomb skin with this value.");

    private static IReadOnlyList<Sprite> Frames(Atlas? atlas, string prefix) => atlas?.Frames(prefix) ?? [];
}
