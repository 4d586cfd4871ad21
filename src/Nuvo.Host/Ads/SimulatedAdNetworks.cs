namespace Nuvo.Host.Ads;

/// <summary>The four simulated ad networks, answering every ad message of the SDK on one simulated phone side.</summary>
public sealed class SimulatedAdNetworks
{
    public SimulatedAdNetworks(SimulatedHost host, TimeProvider clock)
    {
        ArgumentNullException.ThrowIfNull(host);
        AdMob = SimulatedBridgedNetwork.AdMob(host.Bridge, clock);
        Facebook = SimulatedBridgedNetwork.Facebook(host.Bridge, clock);
        IronSource = new SimulatedIronSource(host.Bridge, clock);
        UnityAds = new SimulatedUnityAds(host.Bridge, clock);
    }

    public SimulatedBridgedNetwork AdMob { get; }

    public SimulatedBridgedNetwork Facebook { get; }

    public SimulatedIronSource IronSource { get; }

    public SimulatedUnityAds UnityAds { get; }

    public IEnumerable<SimulatedAdNetwork> All => [AdMob, Facebook, IronSource, UnityAds];
}
