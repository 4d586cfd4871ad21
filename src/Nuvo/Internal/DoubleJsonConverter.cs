/*
 * Reads and writes doubles under the options in NuvoJson: finite values are JSON numbers, while
 * NaN and the infinities, which JSON numbers cannot express, travel as strings.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nuvo.Internal;

/// <summary>The double counterpart of <see cref="FloatJsonConverter"/>.</summary>
internal sealed class DoubleJsonConverter : JsonConverter<double>
{
    public override double Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.String)
        {
            return reader.GetString() switch
            {
                "NaN" => double.NaN,
                "Infinity" => double.PositiveInfinity,
                "-Infinity" => double.NegativeInfinity,
                var s => throw new JsonException($"\"{s}\" is not a number."),
            };
        }
        return reader.GetDouble();
    }

    public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options)
    {
        if (!double.IsFinite(value))
        {
            // The invariant culture gives exactly NaN, Infinity or -Infinity, the three spellings
            // Read accepts.
            writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
            return;
        }
        // Invariant formatting prevents a decimal comma; 2 becomes "2" and leaves as 2.0, while
        // 0.5 is unchanged.
        writer.WriteRawValue(FloatJsonConverter.WithPoint(value.ToString("R", CultureInfo.InvariantCulture)), skipInputValidation: true);
    }
}
