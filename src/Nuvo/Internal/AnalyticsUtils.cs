/*
 * Gives analytics code its shared naming and turns typed event objects into parameter maps. Enum
 * values become fixed texts, and event names get or are tested for the library prefix.
 * ParseParameter finds the marked members of an event type by reflection, keeps that list in a
 * static cache, and on each call reads only the current values.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Nuvo.Internal;

public static class AnalyticsUtils
{
    public const string LIBRARY_PREFIX = "nuvo_";

    /// <summary>
    /// Holds the found members per concrete event type, since reflection over attributes is costly.
    /// Being concurrent, it can be used from several threads.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, (string Key, MemberInfo Member)[]> _parameterMembers = new();

    public static string MakeLibraryEvent(string name) => LIBRARY_PREFIX + name;

    public static bool IsLibraryEvent(string name) => name.StartsWith(LIBRARY_PREFIX, StringComparison.Ordinal);

    /// <summary>
    /// Formats without a case of their own, Banner among them, give the text "null", not a null
    /// reference.
    /// </summary>
    public static string ParseAdFormat(AdFormat format) => format switch
    {
        AdFormat.AppOpen => "app_open",
        AdFormat.Interstitial => "interstitial",
        AdFormat.RewardedInterstitial => "rewarded_interstitial",
        AdFormat.Rewarded => "rewarded",
        _ => "null",
    };

    public static string ParseAdResult(AdResult result) => result switch
    {
        AdResult.Failed => "failed",
        AdResult.Canceled => "canceled",
        AdResult.Completed => "completed",
        AdResult.NotInitialized => "not_initialized",
        AdResult.NotConfigured => "not_configured",
        AdResult.Capped => "capped",
        AdResult.NoInternet => "no_internet",
        AdResult.NotLoaded => "not_loaded",
        _ => "null",
    };

    /// <summary>The parameter map of an event from its marked public members (found once per type).</summary>
    public static Dictionary<string, object?> ParseParameter(object analyticsEvent)
    {
        ArgumentNullException.ThrowIfNull(analyticsEvent);
        // Keyed by the runtime type, so a derived event gets its own list, inherited members
        // included.
        var members = _parameterMembers.GetOrAdd(analyticsEvent.GetType(), FindMembers);
        var result = new Dictionary<string, object?>(members.Length, StringComparer.Ordinal);
        foreach (var (key, member) in members)
        {
            // Assigned by index: if two members share a key, the later one in the order of
            // FindMembers wins, so a derived class overrides its base.
            result[key] = member switch
            {
                FieldInfo f => f.GetValue(analyticsEvent),
                PropertyInfo p => p.GetValue(analyticsEvent),
                _ => null,
            };
        }
        return result;
    }

    /// <summary>
    /// Collects public instance fields and properties that carry the parameter attribute. The key
    /// is the attribute's name or, when that is null, the member's own name.
    /// </summary>
    private static (string, MemberInfo)[] FindMembers(Type type)
    {
        const BindingFlags flags = BindingFlags.Public | BindingFlags.Instance;
        var fields = type.GetFields(flags).Cast<MemberInfo>();
        // Indexers and write-only properties are left out because reading them without arguments,
        // or at all, would throw.
        var properties = type.GetProperties(flags).Where(p => p.GetIndexParameters().Length == 0 && p.CanRead);
        return fields.Concat(properties)
            .Select(m => (Member: m, Attribute: m.GetCustomAttribute<AnalyticsParameterAttribute>(inherit: true)))
            .Where(x => x.Attribute != null)
            // Declaration order, base class members first.
            .OrderBy(x => Depth(x.Member.DeclaringType!)).ThenBy(x => x.Member.MetadataToken)
            .Select(x => (x.Attribute!.Name ?? x.Member.Name, x.Member))
            .ToArray();
    }

    /// <summary>
    /// Counts the base types above a type: object gives 0, a class directly under it 1, and a class
    /// derived from that 2, so sorting by it puts base members first.
    /// </summary>
    private static int Depth(Type type)
    {
        var depth = 0;
        for (var t = type.BaseType; t != null; t = t.BaseType) depth++;
        return depth;
    }
}
