using Engine.Assets;
using Engine.Diagnostics;
using Nuvo.Internal;

namespace Nuvo;

/// <summary>
/// Forwards to a back end, rewriting the SDK's own events ("nuvo_...") by the analytics configuration first.
/// A configuration that does not parse leaves the mapping empty (one error line); an event whose mapping fails
/// is logged and dropped. Analytics never stops the game.
/// </summary>
public sealed class DefaultAnalyticsManager : IAnalyticsManager
{
    /// <summary>The text asset holding the configuration.</summary>
    public const string CONFIG_PATH = "Configs/analytics_config";

    private readonly IAnalyticsManager _analyticsManager;
    private readonly IAnalyticsParser _parser;

    public DefaultAnalyticsManager(IAnalyticsManager analyticsManager, string configJson)
    {
        _analyticsManager = analyticsManager ?? throw new ArgumentNullException(nameof(analyticsManager));
        try
        {
            _parser = new DefaultAnalyticsParser(configJson ?? throw new ArgumentNullException(nameof(configJson)));
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or InvalidDataException or ArgumentException)
        {
            Log.Error("The analytics configuration cannot be read, so SDK events are not mapped: " + e.Message);
            _parser = DefaultAnalyticsParser.Empty();
        }
    }

    /// <summary>
    /// The analytics service over a back end with the configuration read from <see cref="CONFIG_PATH"/>; a missing
    /// configuration is logged and leaves the mapping empty.
    /// </summary>
    public static DefaultAnalyticsManager FromConfigAsset(IAnalyticsManager analyticsManager, AssetRegistry assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        if (assets.TryLoadText(CONFIG_PATH, out var json)) return new DefaultAnalyticsManager(analyticsManager, json);
        Log.Error($"The analytics configuration \"{CONFIG_PATH}\" is missing, so SDK events are not mapped.");
        return new DefaultAnalyticsManager(analyticsManager, "{}");
    }

    public Task<bool> Initialize() => _analyticsManager.Initialize();

    public void Destroy() => _analyticsManager.Destroy();

    public void PushScreen(string screenName) => _analyticsManager.PushScreen(screenName);

    public void PopScreen() => _analyticsManager.PopScreen();

    public void PopAllScreens() => _analyticsManager.PopAllScreens();

    public void LogEvent(string name) => _analyticsManager.LogEvent(name);

    public void LogEvent(IAnalyticsEvent analyticsEvent)
    {
        List<IAnalyticsEvent> events;
        try
        {
            events = _parser.Parse(analyticsEvent);
        }
        catch (Exception e)
        {
            Log.Error($"The analytics event \"{analyticsEvent?.EventName}\" cannot be mapped and is dropped: {e.Message}");
            return;
        }
        foreach (var mapped in events) _analyticsManager.LogEvent(mapped);
    }
}
