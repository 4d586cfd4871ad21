namespace App;

// This enum owns the name App.Audio, so the Audio folder cannot be a namespace: its own files are
// in App and its sub-folders start below it (Synthesis -> App.Synthesis, Music -> App.Music,
// Sounds -> App.Sounds).

/// <summary>
/// Every sound and music track of the game. Ids 0 to 12 and 27 to 29 are one-shot sounds,
/// 13 to 26 looping music tracks. The numbers are stored in level configurations; never renumber.
/// </summary>
public enum Audio
{
    Click = 0,
    CharacterDie = 1,
    CharacterHit = 2,
    BombPlant = 3,
    BombExplosion = 4,
    EnterDoor = 5,
    LevelCompleted = 6,
    LevelFailed = 7,
    MonsterHit = 8,
    PickBooster = 9,
    PickHeart = 10,
    PickSkate = 11,
    Countdown = 12,
    Menu = 13,
    Forest1 = 14,
    Forest2 = 15,
    ForestBoss = 16,
    Lava1 = 17,
    Lava2 = 18,
    LavaBoss = 19,
    Ice1 = 20,
    Ice2 = 21,
    IceBoss = 22,
    Galaxy1 = 23,
    Galaxy2 = 24,
    GalaxyBoss = 25,
    TransitionTheme = 26,
    Rewarded = 27,
    BuyingSuccess = 28,
    NotEnoughCoinGem = 29,
}
