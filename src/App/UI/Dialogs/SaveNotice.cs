using Engine.Loop;

namespace App;

/// <summary>
/// Tells the player, once per run and on the screen that follows the splash, that saved data was found damaged,
/// where it was kept, and that what could not be read starts afresh. Nothing is shown when nothing was damaged.
/// </summary>
internal static class SaveNotice
{
    public static string Text(IReadOnlyList<string> keptAs) =>
        $"Your saved progress could not be read. It was kept as {string.Join(" and ", keptAs)} and the game starts afresh.";

    /// <summary>Shows the notice if there is damage to tell of and it has not been told; completes when it is closed.</summary>
    public static Task ShowOnce(GameLoop loop)
    {
        ArgumentNullException.ThrowIfNull(loop);
        var keptAs = loop.Preferences.SetAside.Concat(loop.PlatformPreferences.SetAside).ToList();
        if (keptAs.Count == 0 || loop.FindService<Told>() != null) return Task.CompletedTask;
        loop.SetService(new Told());
        return Notice.Show(loop, Text(keptAs));
    }

    private sealed class Told;
}
