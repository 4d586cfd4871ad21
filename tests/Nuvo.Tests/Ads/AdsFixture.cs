using Nuvo.Host.Ads;
using Nuvo.Internal;

namespace Nuvo.Tests.Ads;

/// <summary>The SDK started over the simulated phone side with its four ad networks, a fresh shared displayer and recorded analytics.</summary>
internal sealed class AdsFixture : IDisposable
{
    public AdsFixture(int width = 1280, int height = 720)
    {
        MediationManager.Reset();
        Sdk = new SdkFixture(width, height);
        Networks = new SimulatedAdNetworks(Sdk.Phone, Sdk.Loop.Clock);
    }

    public SdkFixture Sdk { get; }

    public SimulatedAdNetworks Networks { get; }

    public RecordingAnalytics Analytics { get; } = new();

    public Nuvo.Host.SimulatedMessageBridge Phone => Sdk.Phone.Bridge;

    /// <summary>Starts work on the main thread and returns its task without stepping.</summary>
    public Task<T> Start<T>(Func<Task<T>> work)
    {
        var task = Sdk.Start(work);
        Sdk.Host.Step(0f);
        return task;
    }

    public T Run<T>(Func<Task<T>> work, string what, double timeoutSeconds = 10) => Sdk.Run(work, what, timeoutSeconds);

    /// <summary>Runs an action on the main thread at the next frame.</summary>
    public void OnMain(Action action)
    {
        Sdk.Loop.Context.Post(_ => action(), null);
        Sdk.Host.Step(0f);
    }

    public void RunFor(double seconds) => Sdk.Host.RunFor(seconds);

    /// <summary>An SDK ads manager over the configuration, initialised.</summary>
    public DefaultAdsManager Manager(string config)
    {
        DefaultAdsManager? manager = null;
        OnMain(() => manager = new DefaultAdsManager(config, Analytics));
        Run(() => manager!.Initialize(), "the ads manager's initialisation");
        return manager!;
    }

    public void Dispose() => Sdk.Dispose();
}
