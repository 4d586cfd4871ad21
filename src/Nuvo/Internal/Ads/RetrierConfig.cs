using System.Text.Json.Nodes;

namespace Nuvo.Internal;

/// <summary>
/// Reload retries from [base delay s, multiplier, limit s]: a back-off retrier when the key holds an array of at
/// least three elements, else no retries. Each <see cref="Create"/> makes a new retrier.
/// </summary>
public sealed class RetrierConfig
{
    private readonly Func<IRetrier> _creator;

    public RetrierConfig(JsonObject node, string key)
    {
        if (node.TryGetPropertyValue(key, out var value) && value is JsonArray array && array.Count > 2)
        {
            var parameters = array.Take(3).Select(e => e?.DeepClone()).ToArray();
            _creator = () => new Retrier(
                ConfigJson.AsSeconds(parameters[0], key), ConfigJson.AsSeconds(parameters[1], key), ConfigJson.AsSeconds(parameters[2], key));
        }
        else
        {
            _creator = () => new NullRetrier();
        }
    }

    public IRetrier Create() => _creator();
}
