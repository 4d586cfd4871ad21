using System.Text.Json.Nodes;

namespace Nuvo.Internal;

/// <summary>Reads an "instance": an array is a waterfall (elements read by this same rule), anything else one ad unit.</summary>
public static class AdInstanceConfig<TAd> where TAd : class, IAd
{
    public static IAdInstanceConfig<TAd> Parse<TMultiAd>(AdFormat format, JsonNode? node) where TMultiAd : TAd, IMultiAd<TAd>, new() =>
        node is JsonArray array
            ? new WaterfallInstanceConfig<TAd, TMultiAd>(format, array)
            : new SingleInstanceConfig<TAd>(format, ConfigJson.AsObject(node, "An \"instance\""));
}
