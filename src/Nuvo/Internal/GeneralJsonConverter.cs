using System.Text.Json;

namespace Nuvo.Internal;

/// <summary>The record converter over System.Text.Json in the SDK's one JSON form (<see cref="NuvoJson"/>).</summary>
public sealed class GeneralJsonConverter : IJsonConverter
{
    public T? Deserialize<T>(string text) => JsonSerializer.Deserialize<T>(text, NuvoJson.Options);

    public string Serialize<T>(T value) => JsonSerializer.Serialize(value, NuvoJson.Options);
}
