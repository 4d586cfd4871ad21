using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Bare;

/// <summary>A window that clears to one colour each frame: MonoGame and nothing else.</summary>
public sealed class BareGame : Game
{
    private readonly BareOptions _options;

    public BareGame(BareOptions options)
    {
        _options = options;
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = options.Width,
            PreferredBackBufferHeight = options.Height,
            SynchronizeWithVerticalRetrace = false,
        };
        IsFixedTimeStep = false;
        Window.Title = "Bare";
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(new Color(0x1E, 0x2A, 0x3A));
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        base.EndDraw(); // presents the frame
        if (_options.FirstFrame) Exit();
    }
}
