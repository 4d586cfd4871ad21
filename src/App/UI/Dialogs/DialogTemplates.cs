using Engine.Loop;
using Engine.Scenes;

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

    /// <summary>Registers the templates; the settings are read from the build's content when first needed.</summary>
    public static void Register(GameLoop loop)
    {
        ArgumentNullException.ThrowIfNull(loop);
        // Read when the first dialog that shows a link is built, usually from what start-up has read by then.
        Register(loop, new Lazy<GameSettings>(() => loop.FindService<GameSettings>() ?? GameSettings.Load(loop.Assets)));
    }

    /// <summary>As <see cref="Register(GameLoop)"/> with the settings already read.</summary>
    public static void Register(GameLoop loop, GameSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        Register(loop, new Lazy<GameSettings>(settings));
    }

    private static void Register(GameLoop loop, Lazy<GameSettings> settings)
    {
        ArgumentNullException.ThrowIfNull(loop);
        // Applied at each build, so a dialog shows the links of the loop that opens it.
        Func<Node> WithSettings(Func<Node> build) => () =>
        {
            PauseDialog.UseSettings(settings.Value);
            SettingsDialog.UseSettings(settings.Value);
            return build();
        };
        var assets = loop.Assets;
        assets.RegisterTemplate(InfoDialog.ASSET_KEY, InfoDialog.Build);
        assets.RegisterTemplate(BlockDialog.ASSET_KEY, BlockDialog.Build);
        assets.RegisterTemplate(PauseDialog.ASSET_KEY, WithSettings(PauseDialog.Build));
        assets.RegisterTemplate(SettingsDialog.ASSET_KEY, WithSettings(SettingsDialog.Build));
        assets.RegisterTemplate(NotEnoughDialog.ASSET_KEY, NotEnoughDialog.Build);
        assets.RegisterTemplate(RewardInfoDialog.ASSET_KEY, RewardInfoDialog.Build);
        assets.RegisterTemplate(ShopDialog.ASSET_KEY, ShopDialog.Build);
        assets.RegisterTemplate(TransitionLayer.ASSET_KEY, TransitionLayer.Build);
    }
}
