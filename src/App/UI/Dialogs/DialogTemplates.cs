using Engine.Loop;

namespace App;

/// <summary>
/// Registers every dialog's layout as an engine template under its asset key (the class name), the screen-fade
/// overlay, and the link addresses from the build's settings. Call once per loop, before the first dialog opens.
/// </summary>
public static class DialogTemplates
{
    /// <summary>The asset keys registered here.</summary>
    public static readonly IReadOnlyList<string> Keys =
    [
        InfoDialog.ASSET_KEY, BlockDialog.ASSET_KEY, PauseDialog.ASSET_KEY, SettingsDialog.ASSET_KEY, NotEnoughDialog.ASSET_KEY,
        RewardInfoDialog.ASSET_KEY, ShopDialog.ASSET_KEY, TransitionLayer.ASSET_KEY,
    ];

    public static void Register(GameLoop loop)
    {
        ArgumentNullException.ThrowIfNull(loop);
        Register(loop, GameSettings.Load(loop.Assets));
    }

    /// <summary>As <see cref="Register(GameLoop)"/> with the settings already read.</summary>
    public static void Register(GameLoop loop, GameSettings settings)
    {
        ArgumentNullException.ThrowIfNull(loop);
        ArgumentNullException.ThrowIfNull(settings);
        PauseDialog.UseSettings(settings);
        SettingsDialog.UseSettings(settings);
        var assets = loop.Assets;
        assets.RegisterTemplate(InfoDialog.ASSET_KEY, InfoDialog.Build);
        assets.RegisterTemplate(BlockDialog.ASSET_KEY, BlockDialog.Build);
        assets.RegisterTemplate(PauseDialog.ASSET_KEY, PauseDialog.Build);
        assets.RegisterTemplate(SettingsDialog.ASSET_KEY, SettingsDialog.Build);
        assets.RegisterTemplate(NotEnoughDialog.ASSET_KEY, NotEnoughDialog.Build);
        assets.RegisterTemplate(RewardInfoDialog.ASSET_KEY, RewardInfoDialog.Build);
        assets.RegisterTemplate(ShopDialog.ASSET_KEY, ShopDialog.Build);
        assets.RegisterTemplate(TransitionLayer.ASSET_KEY, TransitionLayer.Build);
    }

}
