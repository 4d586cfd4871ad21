using Nuvo.Internal;

namespace Nuvo;

/// <summary>The SDK's event after each full-screen advertisement show: "nuvo_ad" with "format" and "result" texts.</summary>
public sealed class AdEvent : IAnalyticsEvent
{
    public AdFormat Format;
    public AdResult Result;

    public AdEvent()
    {
    }

    public AdEvent(AdFormat format, AdResult result)
    {
        Format = format;
        Result = result;
    }

    public string EventName => "nuvo_ad";

    public IReadOnlyDictionary<string, object?> Parameters => new Dictionary<string, object?>
    {
        ["format"] = AnalyticsUtils.ParseAdFormat(Format),
        ["result"] = AnalyticsUtils.ParseAdResult(Result),
    };
}
