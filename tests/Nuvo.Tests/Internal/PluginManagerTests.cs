/*
 * Checks how PluginManager starts the phone side and creates plugins from factories registered per
 * interface type. CreatePlugin keeps handing out one instance until the destroyer given to that
 * plugin runs, and the phone side is told of each addition and removal. The simulated phone
 * records these calls in order, and the tests compare that record.
 */
namespace Nuvo.Tests.Internal;

public sealed class PluginManagerTests : IDisposable
{
    public interface ITestNetwork : IPlugin;

    /// <summary>
    /// Deliberately left unregistered, for the test of a type outside the table.
    /// </summary>
    public interface IUnknownNetwork : IPlugin;

    /// <summary>
    /// Keeps what the factory received, so a test can compare the bridge and run the destroyer
    /// itself.
    /// </summary>
    private sealed class TestNetwork(IMessageBridge bridge, ILogger logger, Action destroyer) : ITestNetwork
    {
        public IMessageBridge Bridge { get; } = bridge;
        public Action Destroyer { get; } = destroyer;
        public ILogger Logger { get; } = logger;
    }

    private readonly SdkFixture _fx;

    public PluginManagerTests()
    {
        // Runs before every test on a static table, so Register has to accept a type it already
        // holds.
        PluginManager.Register<ITestNetwork>("TestNetwork", (bridge, logger, destroyer) => new TestNetwork(bridge, logger, destroyer));
        _fx = new SdkFixture();
    }

    public void Dispose() => _fx.Dispose();

    [Fact]
    public void Start_up_hands_the_phone_side_the_activity_and_the_sdk_version()
    {
        Assert.Equal(["setActivity", "initializePlugins 2.10.3"], _fx.Phone.Plugins.Calls);
        Assert.Same(_fx.Loop, _fx.Phone.Plugins.Activity);
        Assert.True(_fx.Phone.Bridge.IsInitialized);
        Assert.True(_fx.Phone.Threads.IsInitialized);
    }

    [Fact]
    public void A_plugin_is_created_once_and_again_after_its_destroyer_ran()
    {
        var first = (TestNetwork)PluginManager.CreatePlugin<ITestNetwork>();
        Assert.Same(first, PluginManager.CreatePlugin<ITestNetwork>());
        Assert.Same(PluginManager.Bridge, first.Bridge);
        Assert.Equal(["TestNetwork"], _fx.Phone.Plugins.Plugins);

        // Running the destroyer both clears the kept instance and removes the plugin on the phone
        // side, so the next CreatePlugin adds it again.
        first.Destroyer();
        Assert.Empty(_fx.Phone.Plugins.Plugins);

        var second = PluginManager.CreatePlugin<ITestNetwork>();
        Assert.NotSame(first, second);
        Assert.Equal(["setActivity", "initializePlugins 2.10.3", "addPlugin TestNetwork", "removePlugin TestNetwork", "addPlugin TestNetwork"],
            _fx.Phone.Plugins.Calls);
    }

    [Fact]
    public void A_plugin_type_outside_the_table_is_refused()
    {
        Assert.Throws<KeyNotFoundException>(() => PluginManager.CreatePlugin<IUnknownNetwork>());
        // The refusal comes before the phone side hears anything.
        Assert.DoesNotContain(_fx.Phone.Plugins.Calls, c => c.StartsWith("addPlugin"));
    }

    [Fact]
    public void The_plugin_logger_writes_tagged_lines()
    {
        PluginManager.Logger.Debug("AdMob: constructor");
        // The logger puts the "nuvokit: " in front; the rest is the caller's text.
        Assert.Equal(["nuvokit: AdMob: constructor"], _fx.Log.Messages);
    }
}
