using System.Text.Json;
using System.Text.Json.Serialization;
using Engine.Diagnostics;

namespace Nuvo.Internal;

/// <summary>
/// Maps keyed by an enumeration: written with the enumerator names as member names, in entry order; read back by
/// name. A name that no longer exists (a removed enumerator) is skipped with a warning, so one stale entry does
/// not cost the player the whole record.
/// </summary>
internal sealed class EnumKeyDictionaryConverterFactory : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) =>
        typeToConvert.IsGenericType
        && typeToConvert.GetGenericTypeDefinition() == typeof(Dictionary<,>)
        && typeToConvert.GetGenericArguments()[0].IsEnum;

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options)
    {
        var args = typeToConvert.GetGenericArguments();
        return (JsonConverter)Activator.CreateInstance(typeof(Converter<,>).MakeGenericType(args[0], args[1]))!;
    }

    private sealed class Converter<TKey, TValue> : JsonConverter<Dictionary<TKey, TValue>>
        where TKey : struct, Enum
    {
        public override Dictionary<TKey, TValue>? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.Null) return null;
            if (reader.TokenType != JsonTokenType.StartObject) throw new JsonException($"A map of {typeof(TKey).Name} must be a JSON object.");
            var map = new Dictionary<TKey, TValue>();
            var valueInfo = options.GetTypeInfo(typeof(TValue));
            while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
            {
                var name = reader.GetString()!;
                reader.Read();
                var value = (TValue)JsonSerializer.Deserialize(ref reader, valueInfo)!;
                if (IsName(name) && Enum.TryParse<TKey>(name, ignoreCase: false, out var key)) map[key] = value;
                else Log.Warning($"Skipped the unknown {typeof(TKey).Name} key \"{name}\" of a stored map.");
            }
            return map;
        }

        public override void Write(Utf8JsonWriter writer, Dictionary<TKey, TValue> value, JsonSerializerOptions options)
        {
            var valueInfo = options.GetTypeInfo(typeof(TValue));
            writer.WriteStartObject();
            foreach (var (key, item) in value)
            {
                writer.WritePropertyName(key.ToString());
                JsonSerializer.Serialize(writer, item, valueInfo);
            }
            writer.WriteEndObject();
        }

        // Keys are written by name only; a number or a combination is not an enumerator that exists.
        private static bool IsName(string name) =>
            name.Length > 0 && (char.IsLetter(name[0]) || name[0] == '_') && !name.Contains(',') && Enum.IsDefined(typeof(TKey), name);
    }
}
