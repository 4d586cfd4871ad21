/*
 * Builds the message names that tell one ad's traffic from another's. With prefix "Ad" and id "7",
 * Load gives "Ad_load_7".
 */
namespace Nuvo.Internal;

/// <summary>The per-ad bridge tags: prefix, verb and ad id joined with nothing between them.</summary>
public sealed class MessageHelper
{
    private readonly string _prefix;
    private readonly string _adId;

    public MessageHelper(string prefix, string adId)
    {
        // Null is refused here because joining strings would silently treat it as empty and yield
        // a tag without its prefix or id.
        _prefix = prefix ?? throw new ArgumentNullException(nameof(prefix));
        _adId = adId ?? throw new ArgumentNullException(nameof(adId));
    }

    public string IsLoaded => Tag("_isLoaded_");
    public string Load => Tag("_load_");
    public string Show => Tag("_show_");
    public string SetVisible => Tag("_setVisible_");
    public string SetPosition => Tag("_setPosition_");
    public string SetSize => Tag("_setSize_");
    public string OnLoaded => Tag("_onLoaded_");
    public string OnFailedToLoad => Tag("_onFailedToLoad_");
    public string OnFailedToShow => Tag("_onFailedToShow_");
    public string OnClicked => Tag("_onClicked_");
    public string OnClosed => Tag("_onClosed_");

    /// <summary>
    /// The verbs bring their own underscores, so adding a separator here would change every tag.
    /// </summary>
    private string Tag(string verb) => _prefix + verb + _adId;
}
