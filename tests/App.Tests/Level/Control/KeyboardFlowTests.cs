using System.Numerics;
using App;
using App.Tests.Level.Hero;
using Engine.Input;

namespace App.Tests.Level.Control;

/// <summary>The desktop chain as the level builds it: keyboard and stick combined, behind the flexible detector and the corner assist.</summary>
public sealed class KeyboardFlowTests
{
    [Fact]
    public void Keys_walk_the_hero_round_a_corner_and_space_plants_behind_it()
    {
        var flexible = new FlexibleInputDetector();
        var f = new HeroFixture(input: flexible).Load(
            "#######",
            "#.....#",
            "#.#.#.#",
            "#H....#",
            "#######");
        var keyboard = new KeyboardInputDetector(f.Host.Loop);
        var stick = new TouchInputDetector(new BridgeMoveController(() => Vector2.Zero), null, null, null, null);
        flexible.InputDetector = new MultipleInputDetector(keyboard, stick);
        f.Heroes.Position = new Vector2(1f, 1.2f);

        // Each frame takes the input snapshot, then runs the level's steps.
        void Frames(float seconds)
        {
            for (var i = 0; i < (int)MathF.Round(seconds / 0.02f); i++)
            {
                f.Host.Step(0.02f);
                f.Step();
            }
        }

        f.Host.KeyDown(Key.Space);
        Frames(0.04f);
        f.Host.KeyUp(Key.Space);
        Assert.IsType<Bomb>(f.Map.GetTile(1, 1)?.Entity);

        f.Host.KeyDown(Key.Up);
        Frames(1f);
        f.Host.KeyUp(Key.Up);
        Assert.InRange(f.Heroes.Position.Y, 2.95f, 3.075f);

        f.Host.KeyDown(Key.D);
        Frames(1f);
        Assert.True(f.Heroes.Position.X > 3.5f);
        Assert.InRange(f.Heroes.Position.Y, 2.95f, 3.05f);
        Assert.Equal("Move Ngang", f.Hero.Renderer.Animation);
        Assert.Equal(-1f, f.Hero.Renderer.ScaleX);
    }

    [Fact]
    public void A_tap_of_space_shorter_than_a_frame_plants_a_bomb()
    {
        var flexible = new FlexibleInputDetector();
        var f = new HeroFixture(input: flexible).Load(
            "#####",
            "#H..#",
            "#####");
        flexible.InputDetector = new KeyboardInputDetector(f.Host.Loop);

        // Down and up both land between two frames: no frame's snapshot shows Space held.
        f.Host.KeyDown(Key.Space);
        f.Host.KeyUp(Key.Space);
        f.Host.Step(1f / 60f);
        f.Step();

        Assert.IsType<Bomb>(f.Map.GetTile(1, 1)?.Entity);
    }
}
