using System.Text.Json.Nodes;

namespace Nuvo.Internal;

/// <summary>A display or load interval: a time capper when the key is given, else a lock capper. Each <see cref="Create"/> makes a new capper.</summary>
public sealed class IntervalConfig
{
    private readonly Func<ICapper> _creator;

    public IntervalConfig(JsonObject node, string key)
    {
        if (node.TryGetPropertyValue(key, out var value))
        {
            // The number is read when the capper is made, so a malformed one fails there.
            var text = value?.DeepClone();
            _creator = () => new Capper(ConfigJson.AsSeconds(text, key));
        }
        else
        {
            _creator = () => new LockCapper();
        }
    }

    public ICapper Create() => _creator();
}
