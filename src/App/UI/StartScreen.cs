/*
 * Builds the opening scene's node tree in one call: a camera, up to seven atlas sprites in a row,
 * and a title go under a root node that is returned to the caller, while the hint text goes on a
 * canvas made from the scene.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Diagnostics;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;

namespace App;

/// <summary>The plain first screen: the product name over a row of sprites from the common atlas.</summary>
public static class StartScreen
{
    public const string SCENE_NAME = "StartScene";
    private const string ATLAS = "common";

    public static Node Build(Scene scene)
    {
        var loop = scene.Loop;
        var root = new Node(SCENE_NAME);
        var camera = root.CreateChild("Camera").Add<Camera2D>();
        camera.OrthographicSize = 4f;
        camera.BackgroundColor = Color.FromHex("#2B3A55");

        // Stays null when loading throws an AssetException; the warning is logged and the screen
        // is built without the sprite row.
        Atlas? atlas = null;
        try { atlas = loop.Assets.LoadAtlas(ATLAS); }
        catch (AssetException e) { Log.Warning(e.Message); }
        if (atlas != null)
        {
            // Ordinal order makes the pick independent of the machine's culture; fewer than seven
            // matches just give a shorter row.
            var sprites = atlas.Sprites.Where(s => !s.HasBorder && s.Width >= 32).OrderBy(s => s.Name, StringComparer.Ordinal).Take(7).ToArray();
            for (var i = 0; i < sprites.Length; i++)
            {
                var node = root.CreateChild(sprites[i].Name);
                // Centres the row on x = 0 for any count: seven sprites run from -4.8 to 4.8 in
                // steps of 1.6, and a single one sits at 0.
                node.Transform.LocalPosition2 = new Vector2((i - (sprites.Length - 1) / 2f) * 1.6f, -0.6f);
                node.Add<SpriteRenderer>().Sprite = sprites[i];
            }
        }

        var title = root.CreateChild("Title").Add<TextRenderer>();
        title.Transform.LocalPosition2 = new Vector2(0, 1.6f);
        title.Text = "Fusegrid";
        title.Size = 1.2f;
        title.Color = Color.FromHex("#FFD75E");

        var canvas = Canvas.Create(scene);
        var hint = canvas.Node.CreateChild("Hint").Add<Label>();
        hint.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0, 80), new Vector2(1200, 60));
        hint.Text = "Plant bombs, break blocks, find the exit.";
        hint.FontSize = 44;
        hint.Color = Color.White;
        return root;
    }
}
