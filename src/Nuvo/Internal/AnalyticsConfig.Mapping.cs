/*
 * Turns one SDK event into the events to log. The event manager walks the rules, asks each "from"
 * side whether it matches, and has the "to" side of a matching rule build a new event from its
 * evaluators. Those evaluators reach the named lookup tables through the mapper manager that is
 * handed down with every call. The incoming event is only read.
 */
namespace Nuvo.Internal;

public sealed partial class AnalyticsConfig
{
    public interface IMapperManager
    {
        string Find(string path, string key);
    }

    public interface IEventManager
    {
        List<IAnalyticsEvent> Map(IMapperManager mapperManager, IAnalyticsEvent analyticsEvent);
    }

    public interface IFromEvent
    {
        bool IsMatched(IAnalyticsEvent analyticsEvent);
    }

    public interface IToEvent
    {
        IAnalyticsEvent Map(IMapperManager mapperManager, IAnalyticsEvent analyticsEvent);
    }

    public sealed class MapperManager(Dictionary<string, Dictionary<string, string>> mappers) : IMapperManager
    {
        private readonly Dictionary<string, Dictionary<string, string>> _mappers = mappers;

        /// <summary>
        /// Finds the table by path, then the text by key. Either one missing throws with its own
        /// message; there is no default value.
        /// </summary>
        public string Find(string path, string key)
        {
            if (!_mappers.TryGetValue(path, out var mapper)) throw new KeyNotFoundException($"The analytics mapper \"{path}\" does not exist.");
            return mapper.TryGetValue(key, out var value)
                ? value
                : throw new KeyNotFoundException($"The analytics mapper \"{path}\" has no key \"{key}\".");
        }
    }

    /// <summary>Every matching rule, in configuration order, adds one event; no match drops the SDK event.</summary>
    public sealed class EventManager(List<(IFromEvent From, IToEvent To)> events) : IEventManager
    {
        private readonly List<(IFromEvent From, IToEvent To)> _events = events;

        /// <summary>
        /// An exception from one matching rule leaves this method at once, so events already built
        /// by earlier rules are not returned.
        /// </summary>
        public List<IAnalyticsEvent> Map(IMapperManager mapperManager, IAnalyticsEvent analyticsEvent)
        {
            var result = new List<IAnalyticsEvent>();
            foreach (var (from, to) in _events)
                if (from.IsMatched(analyticsEvent)) result.Add(to.Map(mapperManager, analyticsEvent));
            return result;
        }
    }

    /// <summary>
    /// A null name matches any event name, and an empty parameter list asks for nothing, so a
    /// pattern with neither matches every event. Parameters the event has beyond the listed ones
    /// are ignored.
    /// </summary>
    public sealed class FromEvent(string? name, List<KeyValuePair<string, string>> parameters) : IFromEvent
    {
        private readonly string? _name = name;
        private readonly List<KeyValuePair<string, string>> _parameters = parameters;

        public bool IsMatched(IAnalyticsEvent analyticsEvent)
        {
            if (_name != null && !string.Equals(_name, analyticsEvent.EventName, StringComparison.Ordinal)) return false;
            var actual = analyticsEvent.Parameters;
            foreach (var (key, required) in _parameters)
            {
                // A number never equals a text.
                if (!actual.TryGetValue(key, out var value) || value is not string text || !string.Equals(text, required, StringComparison.Ordinal))
                    return false;
            }
            return true;
        }
    }

    /// <summary>
    /// Builds the outgoing event from compiled templates: one for the name and one for each
    /// parameter.
    /// </summary>
    public sealed class ToEvent(IEvaluator nameEvaluator, List<KeyValuePair<string, IEvaluator>> parameterEvaluators) : IToEvent
    {
        private readonly IEvaluator _nameEvaluator = nameEvaluator;
        private readonly List<KeyValuePair<string, IEvaluator>> _parameterEvaluators = parameterEvaluators;

        public IAnalyticsEvent Map(IMapperManager mapperManager, IAnalyticsEvent analyticsEvent)
        {
            // The evaluator may return any object or null; it is made text without regard to
            // culture, and null becomes an empty name.
            var name = Convert.ToString(_nameEvaluator.Evaluate(mapperManager, analyticsEvent), System.Globalization.CultureInfo.InvariantCulture) ?? "";
            var parameters = new Dictionary<string, object?>(_parameterEvaluators.Count, StringComparer.Ordinal);
            // Assigned by index, not added, so a key listed twice keeps the last value instead of
            // throwing.
            foreach (var (key, evaluator) in _parameterEvaluators) parameters[key] = evaluator.Evaluate(mapperManager, analyticsEvent);
            return new AnalyticsEventImpl(name, parameters);
        }
    }
}
