namespace App;

/// <summary>What can hold a level still. The level runs only while nothing holds it.</summary>
public enum PauseHolder
{
    /// <summary>From the scene's creation and <c>LoadLevel</c> until the intro banner has run.</summary>
    Banner = 0,

    /// <summary>The intro-helper offer, until its Go button.</summary>
    IntroHelper = 1,

    /// <summary>The pause dialog (and the shop it opens above itself).</summary>
    PauseDialog = 2,

    /// <summary>The in-level shop opened by the booster button.</summary>
    Shop = 3,

    /// <summary>A result dialog and what follows it: the revive notice, the shop it opens, the bonus-end dialog.</summary>
    ResultDialog = 4,

    /// <summary>An advertisement on screen.</summary>
    Advertisement = 5,

    /// <summary>A move out of the level scene: held until the scene is replaced.</summary>
    Leaving = 6,
}
