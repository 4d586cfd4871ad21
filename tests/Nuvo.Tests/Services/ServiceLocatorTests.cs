/*
 * Checks how services are stored and found by the key in the Service attribute of their interface.
 * Small fake services stand in for real ones, and one counts its Destroy calls to show what
 * happens on replacement. All but the last locator test use a ServiceLocatorImpl of their own; the
 * last goes through the static ServiceLocator, whose content is shared by the whole process.
 */
namespace Nuvo.Tests.Services;

public sealed class ServiceLocatorTests
{
    /// <summary>
    /// This key differs from the one on ISdkAds by the Nuvo prefix alone, which is what lets a
    /// game's ads service and the SDK's be held together.
    /// </summary>
    [Service("IAdsManager")]
    private interface IGameAds : IService;

    [Service("NuvoIAdsManager")]
    private interface ISdkAds : IService;

    /// <summary>
    /// Carries no Service attribute, so a class that implements it has no key to be stored under.
    /// </summary>
    private interface IUnkeyed : IService;

    private sealed class Analytics : IAnalyticsManager
    {
        /// <summary>
        /// Raised on each Destroy, so a test can tell one call from two.
        /// </summary>
        public int DestroyCount;
        public Task<bool> Initialize() => Task.FromResult(true);
        public void Destroy() => DestroyCount++;
        public void PushScreen(string screenName) { }
        public void PopScreen() { }
        public void PopAllScreens() { }
        public void LogEvent(string name) { }
        public void LogEvent(IAnalyticsEvent analyticsEvent) { }
    }

    private sealed class GameAds : IGameAds
    {
        public Task<bool> Initialize() => Task.FromResult(true);
        public void Destroy() { }
    }

    private sealed class SdkAds : ISdkAds
    {
        public Task<bool> Initialize() => Task.FromResult(true);
        public void Destroy() { }
    }

    private sealed class Unkeyed : IUnkeyed
    {
        public Task<bool> Initialize() => Task.FromResult(true);
        public void Destroy() { }
    }

    [Fact]
    public void Resolving_before_any_provide_names_the_missing_key()
    {
        var locator = new ServiceLocatorImpl();
        var e = Assert.Throws<InvalidOperationException>(() => locator.Resolve<IAudioManager>());
        // The message gives the key, not the type name IAudioManager, so a change of key changes
        // this text.
        Assert.Equal("Cannot find the requested service: NuvoIAudioManager", e.Message);
    }

    [Fact]
    public void A_second_provide_under_one_key_destroys_the_first_and_replaces_it()
    {
        var locator = new ServiceLocatorImpl();
        var first = new Analytics();
        var second = new Analytics();
        locator.Provide(first);
        locator.Provide(second);
        // The locator destroys the service it drops, so a replaced service must not be used
        // afterwards; the newcomer is left untouched.
        Assert.Equal(1, first.DestroyCount);
        Assert.Equal(0, second.DestroyCount);
        Assert.Same(second, locator.Resolve<IAnalyticsManager>());
    }

    [Fact]
    public void Providing_the_same_object_twice_destroys_it_once_and_keeps_it()
    {
        var locator = new ServiceLocatorImpl();
        var analytics = new Analytics();
        locator.Provide(analytics);
        locator.Provide(analytics);
        // Replacement makes no exception for the same object: it is destroyed by the second
        // provide and then stored again, so callers get back an object whose Destroy has already
        // run.
        Assert.Equal(1, analytics.DestroyCount);
        Assert.Same(analytics, locator.Resolve<IAnalyticsManager>());
    }

    [Fact]
    public void A_class_type_resolves_under_its_interface_key_and_must_match_the_stored_type()
    {
        var locator = new ServiceLocatorImpl();
        locator.Provide(new Analytics());
        // NullAnalyticsManager leads to the same key as the stored Analytics, but the stored
        // object isn't of that class. The mismatch is reported as a missing service instead of a
        // failed cast.
        var e = Assert.Throws<InvalidOperationException>(() => locator.Resolve<NullAnalyticsManager>());
        Assert.Equal("Cannot find the requested service: NuvoIAnalyticsManager", e.Message);
        Assert.NotNull(locator.Resolve<Analytics>());
    }

    [Fact]
    public void A_type_without_a_keyed_interface_is_refused_by_resolve_and_provide()
    {
        var locator = new ServiceLocatorImpl();
        // Having no key at all gives a different message from an empty key, and it names the type
        // because there is no key to name.
        Assert.Equal("The requested service is not registered: IService",
            Assert.Throws<InvalidOperationException>(() => locator.Resolve<IService>()).Message);
        Assert.Equal("The requested service is not registered: Unkeyed",
            Assert.Throws<InvalidOperationException>(() => locator.Provide(new Unkeyed())).Message);
    }

    [Fact]
    public void The_game_and_the_sdk_ads_services_live_side_by_side()
    {
        var locator = new ServiceLocatorImpl();
        var game = new GameAds();
        var sdk = new SdkAds();
        locator.Provide(game);
        locator.Provide(sdk);
        Assert.Same(game, locator.Resolve<IGameAds>());
        Assert.Same(sdk, locator.Resolve<ISdkAds>());
    }

    /// <summary>
    /// The last row passes a class instead of an interface: its key comes from the keyed interface
    /// it implements.
    /// </summary>
    [Theory]
    [InlineData(typeof(IDataManager), "NuvoIDataManager")]
    [InlineData(typeof(IAudioManager), "NuvoIAudioManager")]
    [InlineData(typeof(ILogManager), "NuvoILogManager")]
    [InlineData(typeof(IRemoteConfigManager), "NuvoIRemoteConfigManager")]
    [InlineData(typeof(IAnalyticsManager), "NuvoIAnalyticsManager")]
    [InlineData(typeof(DefaultAnalyticsManager), "NuvoIAnalyticsManager")]
    public void Sdk_services_carry_the_nuvo_keys(Type type, string key) =>
        Assert.Equal(key, new ServiceNameCache().GetServiceName(type));

    [Fact]
    public void The_process_wide_locator_provides_and_resolves()
    {
        var log = new NullLogManager();
        // Nothing takes this service out again, so it stays in the static locator until another is
        // provided under the same key, which also destroys it.
        ServiceLocator.Provide(log);
        Assert.Same(log, ServiceLocator.Resolve<ILogManager>());
    }
}
