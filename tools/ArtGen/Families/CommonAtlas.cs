/*
 * Defines a small atlas by reusing drawings that belong to other classes, so a change to
 * Bombs.DrawBomb or Tiles.SoftForest also shows up here.
 */
using ArtGen.Atlas;
using ArtGen.Drawing;

namespace ArtGen.Families;

/// <summary>The small atlas the start screen needs before anything else is loaded.</summary>
public static class CommonAtlas
{
    public const string NAME = "common";

    /// <summary>
    /// The bomb uses skin 0 and frame 0, where the body is at rest. The panel's 32 px borders leave
    /// a 32 px centre of its 96 px to stretch.
    /// </summary>
    public static AtlasDefinition Definition() => new(NAME, 1024, 128,
    [
        Sprites.Make("common/Logo", 256, 256, Ui.Emblem),
        Sprites.Square("common/Bomb", 128, (c, s) => Bombs.DrawBomb(c, s, 0, 0)),
        Sprites.Square("common/SoftBlock", 128, (c, s) => Tiles.SoftForest(c, s, 0)),
        Sprites.Square("common/HardBlock", 128, Tiles.HardForestRock),
        Sprites.Square("common/Hero", 128, (c, s) => Creatures.DrawHeroFace(c, s, Creatures.HeroSkins[0].Body)),
        Sprites.Square("common/Gem", 128, (c, s) => Icons.Draw(c, "Gem", s)),
        Sprites.Square("common/Gold", 128, (c, s) => Icons.Draw(c, "Gold", s)),
        Sprites.Make("ui/white", 8, 8, Ui.White),
        Sprites.Sliced("ui/panel", 96, 96, [32, 32, 32, 32], (c, w, h) => Ui.Panel(c, w, h, Palette.Panel, Palette.PanelEdge)),
    ]);
}
