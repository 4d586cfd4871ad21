using App.Synthesis;

namespace App.Sounds;

/// <summary>
/// The game's one-shot sounds, each a few synthesised notes. Mono, peak-normalised to -1 dBFS;
/// the loudness each is heard at is the table volume.
/// </summary>
internal static partial class SoundEffects
{
    public const int SAMPLE_RATE = 44100;

    /// <summary>The clip samples of a sound id; music ids are not sounds.</summary>
    public static short[] Render(Audio id) => id switch
    {
        Audio.Click => Click(),
        Audio.CharacterDie => CharacterDie(),
        Audio.CharacterHit => CharacterHit(),
        Audio.BombPlant => BombPlant(),
        Audio.BombExplosion => BombExplosion(),
        Audio.EnterDoor => EnterDoor(),
        Audio.LevelCompleted => LevelCompleted(),
        Audio.LevelFailed => LevelFailed(),
        Audio.MonsterHit => MonsterHit(),
        Audio.PickBooster => PickBooster(),
        Audio.PickHeart => PickHeart(),
        Audio.PickSkate => PickSkate(),
        Audio.Countdown => Countdown(),
        Audio.Rewarded => Rewarded(),
        Audio.BuyingSuccess => BuyingSuccess(),
        Audio.NotEnoughCoinGem => NotEnoughCoinGem(),
        _ => throw new ArgumentOutOfRangeException(nameof(id), id, "Not a sound effect id."),
    };

    private static SoundBuilder Builder(float seconds, uint seed, float room = 0f)
    {
        var builder = new SoundBuilder(SAMPLE_RATE, seconds, loops: false, seed);
        if (room > 0f) builder.Mix.Reverb = new Reverb(SAMPLE_RATE, room, 0.5f, 1f);
        return builder;
    }

    private static float Hz(int midi) => Pitch.Hz(midi);
}
