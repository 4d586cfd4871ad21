/*
 * Compiles the text templates of the mapping rules into evaluators and runs them against an event.
 * Evaluator.Parse swaps the tokens for numbered placeholders and has ParseTokenEvaluator choose an
 * evaluator for each: mapper lookup, event value, plain text or certain failure. At mapping time
 * Evaluate collects the token values in the same order and formats them into one string. The
 * evaluators keep no state between events; the mapper tables and the event are passed in with each
 * call.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Nuvo.Internal;

public sealed partial class AnalyticsConfig
{
    public interface IEvaluator
    {
        object? Evaluate(IMapperManager mapperManager, IAnalyticsEvent analyticsEvent);
    }

    /// <summary>
    /// A template: each "{token}" becomes a numbered placeholder with its token evaluator, compiled once; evaluating
    /// fills the placeholders composite-format style (doubled braces stand for one, a stray brace is an error).
    /// </summary>
    public sealed partial class Evaluator : IEvaluator
    {
        private const int PARAMETER_PREFIX_LENGTH = 11; // "parameters."

        private readonly string _format;
        private readonly List<IEvaluator> _evaluators;

        private Evaluator(string format, List<IEvaluator> evaluators)
        {
            _format = format;
            _evaluators = evaluators;
        }

        /// <summary>
        /// For example "{event.name}_{mappers.ads[event.parameters.format]}" becomes the format
        /// "{0}_{1}" with an event evaluator at index 0 and a mapper evaluator at index 1. Text
        /// outside the tokens is kept as it is.
        /// </summary>
        public static Evaluator Parse(string template)
        {
            var evaluators = new List<IEvaluator>();
            var format = TokenPattern().Replace(template, match =>
            {
                // Added before the placeholder is written, so that Count - 1 is the index of this
                // very evaluator.
                evaluators.Add(ParseTokenEvaluator(match.Groups[1].Value));
                return "{" + (evaluators.Count - 1).ToString(CultureInfo.InvariantCulture) + "}";
            });
            return new Evaluator(format, evaluators);
        }

        public object? Evaluate(IMapperManager mapperManager, IAnalyticsEvent analyticsEvent)
        {
            var values = new object?[_evaluators.Count];
            for (var i = 0; i < values.Length; i++) values[i] = _evaluators[i].Evaluate(mapperManager, analyticsEvent);
            // The result is text even for a template of a single token: a numeric parameter 1.5
            // becomes "1.5" in any culture, and a null value becomes an empty piece.
            return string.Format(CultureInfo.InvariantCulture, _format, values);
        }

        internal static IEvaluator ParseTokenEvaluator(string token)
        {
            // Mappers are tried first because the patterns are not anchored: the event pattern
            // would also match the "event." inside a mapper's brackets.
            var mapper = MapperPattern().Match(token);
            if (mapper.Success)
            {
                // The key is parsed as a token of its own; a plain text or a nested mapper is not
                // accepted as a key.
                var key = ParseTokenEvaluator(mapper.Groups[2].Value);
                // Such a rule fails when an event is mapped through it; the configuration's other rules still work.
                if (key is not EventEvaluator) return new FailingEvaluator($"The key \"{mapper.Groups[2].Value}\" of the analytics mapper \"{mapper.Groups[1].Value}\" is not an event token.");
                return new MapperEvaluator(mapper.Groups[1].Value, key);
            }
            var eventToken = EventPattern().Match(token);
            if (eventToken.Success)
            {
                var path = eventToken.Groups[1].Value;
                if (path == "name") return new EventEvaluator(true, "");
                // Thrown while the configuration is being read, unlike the mapper key failure
                // above, which waits until an event is mapped.
                if (path.Length < PARAMETER_PREFIX_LENGTH) throw Invalid($"the event path \"{path}\" is too short");
                // "parameters.format" loses its first 11 characters and leaves the parameter name
                // "format".
                return new EventEvaluator(false, path[PARAMETER_PREFIX_LENGTH..]);
            }
            return new RawEvaluator(token);
        }

        [GeneratedRegex(@"\{(.+?)\}")]
        private static partial Regex TokenPattern();

        [GeneratedRegex(@"mappers\.(.+?)\[(.+?)\]")]
        private static partial Regex MapperPattern();

        [GeneratedRegex(@"event\.(.+)")]
        private static partial Regex EventPattern();
    }

    /// <summary>A token that can never be evaluated: mapping through it fails with its message.</summary>
    public sealed class FailingEvaluator(string message) : IEvaluator
    {
        private readonly string _message = message;

        public object? Evaluate(IMapperManager mapperManager, IAnalyticsEvent analyticsEvent) => throw new InvalidDataException(_message);
    }

    /// <summary>
    /// A token matching neither pattern stands for itself without its braces: "{abc}" gives "abc".
    /// </summary>
    public sealed class RawEvaluator(string token) : IEvaluator
    {
        private readonly string _token = token;

        public object? Evaluate(IMapperManager mapperManager, IAnalyticsEvent analyticsEvent) => _token;
    }

    public sealed class EventEvaluator(bool useName, string parameter) : IEvaluator
    {
        private readonly bool _useName = useName;
        private readonly string _parameter = parameter;

        /// <summary>
        /// Returns the parameter value with its own type, which may be a number or null; a missing
        /// parameter throws, so the mapping of that event fails.
        /// </summary>
        public object? Evaluate(IMapperManager mapperManager, IAnalyticsEvent analyticsEvent)
        {
            if (_useName) return analyticsEvent.EventName;
            return analyticsEvent.Parameters.TryGetValue(_parameter, out var value)
                ? value
                : throw new KeyNotFoundException($"The event \"{analyticsEvent.EventName}\" has no parameter \"{_parameter}\".");
        }
    }

    public sealed class MapperEvaluator(string path, IEvaluator evaluator) : IEvaluator
    {
        private readonly string _path = path;
        private readonly IEvaluator _evaluator = evaluator;

        /// <summary>
        /// Only a text can be looked up: a number or null found under the key's parameter throws
        /// instead of being converted.
        /// </summary>
        public object? Evaluate(IMapperManager mapperManager, IAnalyticsEvent analyticsEvent) =>
            _evaluator.Evaluate(mapperManager, analyticsEvent) is string key
                ? mapperManager.Find(_path, key)
                : throw new InvalidCastException($"The key of the analytics mapper \"{_path}\" is not a text.");
    }
}
