/*
 * Reads and writes floats under the options in NuvoJson, with NaN and the infinities as strings.
 * DoubleJsonConverter shares WithPoint, so a change there alters how both types are written.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nuvo.Internal;

/// <summary>Writes a float as its shortest round-trip text with ".0" added when it has no point or exponent (1 is 1.0).</summary>
internal sealed class FloatJsonConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.String)
        {
            return reader.GetString() switch
            {
                "NaN" => float.NaN,
                "Infinity" => float.PositiveInfinity,
                "-Infinity" => float.NegativeInfinity,
                var s => throw new JsonException($"\"{s}\" is not a number."),
            };
        }
        return reader.GetSingle();
    }

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
    {
        if (!float.IsFinite(value))
        {
            writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
            return;
        }
        // The text comes from a finite number and is already valid JSON, so the writer need not
        // parse it again.
        writer.WriteRawValue(WithPoint(value.ToString("R", CultureInfo.InvariantCulture)), skipInputValidation: true);
    }

    /// <summary>
    /// Expects the text of a finite number. An exponent counts as a point because 1E+20 with ".0"
    /// appended would no longer be a JSON number.
    /// </summary>
    internal static string WithPoint(string text) =>
        text.AsSpan().IndexOfAny('.', 'E', 'e') >= 0 ? text : text + ".0";
}
