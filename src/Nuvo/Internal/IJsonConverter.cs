namespace Nuvo.Internal;

/// <summary>Turns records into stored JSON texts and back.</summary>
public interface IJsonConverter
{
    T? Deserialize<T>(string text);

    string Serialize<T>(T value);
}
