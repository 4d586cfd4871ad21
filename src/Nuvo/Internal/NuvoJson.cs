using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nuvo.Internal;

/// <summary>
/// The one JSON form of the SDK's records: public fields in declaration order, no whitespace, enumerations as
/// integers, enumeration map keys as names, floats always with a decimal point, culture-independent.
/// </summary>
internal static class NuvoJson
{
    public static readonly JsonSerializerOptions Options = Create();

    private static JsonSerializerOptions Create()
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            WriteIndented = false,
            PropertyNameCaseInsensitive = false,
            // Stored texts and bridge messages keep non-ASCII text readable; quotes and backslashes are still escaped.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip,
        };
        options.Converters.Add(new FloatJsonConverter());
        options.Converters.Add(new DoubleJsonConverter());
        options.Converters.Add(new EnumKeyDictionaryConverterFactory());
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }
}
