using ArtGen.Atlas;

namespace ArtGen.Families;

/// <summary>Everything the menus, dialogs, shops and heads-up display draw.</summary>
public static class UiAtlas
{
    public const string NAME = "ui";

    public static AtlasDefinition Definition() => new(NAME, 2048, 128, Ui.All().ToList());
}
