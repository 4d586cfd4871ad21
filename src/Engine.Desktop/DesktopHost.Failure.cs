using System.Numerics;
using Engine.Rendering;
using Color = Engine.Maths.Color;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Engine.Desktop;

public sealed partial class DesktopHost
{
    public const string FailureTitle = "Fusegrid cannot go on";
    public const string FailureAdvice = "A fresh copy of the game puts its files right; your saved progress is kept.";
    public const string FailureClose = "Press Escape or close this window to quit.";

    /// <summary>
    /// Frames the error screen is drawn before a run nobody watches ends: the window system may take a frame or two
    /// to give the window its asked-for size, and the screenshot must show the whole screen.
    /// </summary>
    private const int FailureFramesBeforeExit = 5;

    private int _failureFrames;

    private static readonly XnaColor FailureBackground = new(24, 28, 38);
    private static readonly Color TitleColor = Color.FromHex("#FFD257");
    private static readonly Color MessageColor = Color.White;
    private static readonly Color AdviceColor = Color.FromHex("#B8C0D0");

    /// <summary>
    /// The plain screen a failed game shows instead of its scene: the title, the message that names the file and
    /// what is wrong with it, and what the player can do. Drawn with nothing but the font, which cannot be broken by
    /// then: a font that cannot be read stops the run before the window opens.
    /// </summary>
    /// <summary>Escape or Enter on the error screen ends the run, as closing the window does.</summary>
    private void QuitFromFailureOnKey()
    {
        var keys = Microsoft.Xna.Framework.Input.Keyboard.GetState();
        if (IsActive && (keys.IsKeyDown(Microsoft.Xna.Framework.Input.Keys.Escape) || keys.IsKeyDown(Microsoft.Xna.Framework.Input.Keys.Enter))) Exit();
    }

    private void DrawFailure(string message)
    {
        var pp = GraphicsDevice.PresentationParameters;
        float width = pp.BackBufferWidth, height = pp.BackBufferHeight;
        GraphicsDevice.Clear(FailureBackground);
        // Laid out for 1280x720 and scaled to fit; local units are y up from the bottom-left.
        var scale = MathF.Min(width / 1280f, height / 720f);
        var centre = width * 0.5f;
        var textWidth = width * 0.84f;
        var ctx = _draw!;
        ctx.BeginPass(new Matrix3x2(1, 0, 0, -1, 0, height));
        ctx.DrawText(FailureTitle, 54f * scale, Matrix3x2.CreateTranslation(centre, height * 0.78f), TitleColor, TextAlign.Bottom, textWidth);
        ctx.DrawText(message, 30f * scale, Matrix3x2.CreateTranslation(centre, height * 0.70f), MessageColor, TextAlign.Top, textWidth);
        ctx.DrawText(FailureAdvice + "\n" + FailureClose, 26f * scale, Matrix3x2.CreateTranslation(centre, height * 0.12f), AdviceColor, TextAlign.Bottom, textWidth);
        ctx.EndPass();
        _failureFrames++;
    }
}
