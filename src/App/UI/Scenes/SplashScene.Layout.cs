/*
 * Builds the splash picture and starts its animations, then adds the SplashScene component, whose
 * OnCreate launches the start-up routine. The motion is decoration on its own timers: nothing here
 * reports loading progress or decides when the scene ends.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Scenes;
using Engine.Tweening;
using Engine.UI;

namespace App;

public sealed partial class SplashScene
{
    /// <summary>The splash's look: the forest backdrop, the logo popping in and bobbing, and a loading bar.</summary>
    public static Node Build(Scene scene)
    {
        var canvas = SceneKit.CanvasWithBackground(scene, SCENE_NAME, SceneKit.BACKGROUNDS_ATLAS, "bg/Forest", Color.FromHex("#2E6B3A"));
        var root = canvas.Node;
        SceneKit.Camera(root, Color.FromHex("#1E2A3A"));

        var dim = SceneKit.Stretch(root, "Dim").Node.Add<Image>();
        dim.Color = new Color(0.05f, 0.08f, 0.15f, 0.35f);
        dim.RaycastTarget = false;

        var glow = SceneKit.Image(root, "Glow", SceneKit.UI_ATLAS, "ui/Glow", new Vector2(0.5f), new Vector2(0, 120), new Vector2(900, 900));
        glow.Color = new Color(1f, 0.9f, 0.55f, 0.55f);
        // One full turn every 24 seconds, repeated without end; linear easing keeps the speed even
        // from one turn to the next.
        glow.Node.Sequence().Append(glow.Transform.RotateTo(360f, 24f).SetEase(Ease.Linear)).SetLoops(-1);

        var logo = SceneKit.Image(root, "Logo", SceneKit.COMMON_ATLAS, "common/Logo", new Vector2(0.5f), new Vector2(0, 150), new Vector2(520, 520));
        logo.PreserveAspect = true;
        // The starting size for the pop: the first tween grows the logo from 0.4 to 1, and OutBack
        // carries it slightly past 1 before it settles.
        logo.Transform.LocalScale = new Vector2(0.4f);
        // The endless bob is a second sequence started by the callback, because looping the outer
        // one would repeat the pop too. Each bob lasts 2.2 seconds.
        logo.Node.Sequence()
            .Append(logo.Transform.ScaleTo(1f, 0.6f).SetEase(Ease.OutBack))
            .AppendCallback(() => logo.Node.Sequence()
                .Append(logo.Transform.ScaleTo(1.04f, 1.1f).SetEase(Ease.InSine))
                .Append(logo.Transform.ScaleTo(1f, 1.1f).SetEase(Ease.OutSine))
                .SetLoops(-1));

        SceneKit.ShadowedLabel(root, "Title", "FUSEGRID", 140, SceneKit.Gold, new Vector2(0.5f), new Vector2(0, -210), new Vector2(1100, 170));

        var frame = SceneKit.Image(root, "LoadingBar", SceneKit.UI_ATLAS, "ui/Bar/Frame", new Vector2(0.5f, 0f), new Vector2(0, 170), new Vector2(760, 56));
        var fill = SceneKit.Image(frame.Node, "Fill", SceneKit.UI_ATLAS, "ui/Bar/Fill/Yellow", new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        fill.RectTransform.Stretch(10, 10, 10, 10);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.LeftToRight;
        fill.FillAmount = 0f;
        // Fills over 3000 / 1000 + 0.5 = 3.5 seconds, half a second longer than the fixed wait in
        // StartUp.
        fill.Node.TweenValue(() => fill.FillAmount, v => fill.FillAmount = v, 1f, SPLASH_MILLISECONDS / 1000f + 0.5f);
        SceneKit.Label(root, "Loading", "Loading...", 40, SceneKit.Cream, new Vector2(0.5f, 0f), new Vector2(0, 110), new Vector2(600, 50));

        root.Add<SplashScene>();
        return root;
    }
}
