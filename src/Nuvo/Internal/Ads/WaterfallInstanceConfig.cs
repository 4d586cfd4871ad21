/*
 * Parses the array elements into instance configurations once, in the constructor, then builds a
 * new multi-ad on each CreateAd call by adding one ad per instance in array order; an empty array
 * gives a multi-ad without items.
 */
using System.Text.Json.Nodes;

namespace Nuvo.Internal;

/// <summary>A waterfall of instances in array order; its elements may be waterfalls again.</summary>
public sealed class WaterfallInstanceConfig<TAd, TMultiAd> : IAdInstanceConfig<TAd>
    where TAd : class, IAd
    where TMultiAd : TAd, IMultiAd<TAd>, new()
{
    private readonly List<IAdInstanceConfig<TAd>> _instances;

    public WaterfallInstanceConfig(AdFormat format, JsonArray node) =>
        _instances = node.Select(e => AdInstanceConfig<TAd>.Parse<TMultiAd>(format, e)).ToList();

    public TAd CreateAd(INetworkConfigManager manager)
    {
        var ad = new TMultiAd();
        foreach (var instance in _instances) ad.AddItem(instance.CreateAd(manager));
        return ad;
    }
}
