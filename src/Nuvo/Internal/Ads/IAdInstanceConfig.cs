namespace Nuvo.Internal;

/// <summary>One network ad unit, or a waterfall of them, of one kind of ad.</summary>
public interface IAdInstanceConfig<out TAd> where TAd : IAd
{
    TAd CreateAd(INetworkConfigManager manager);
}
