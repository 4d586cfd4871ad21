/*
 * Pins which frame a sprite animation shows at a given time, and that SpriteAnimationPlayer puts
 * that frame on the SpriteRenderer of its node. Frames builds the clips, and naming the sprites by
 * index lets the tests check a frame by name.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Assets;
using Engine.Hosting;
using Engine.Rendering;

namespace Engine.Tests.Animation;

public class SpriteAnimationTests
{
    private static readonly Atlas Atlas = new("fx", "fx.png", 64, 16, 16f);

    private static SpriteAnimation Frames(float duration, int count) =>
        new(duration, Enumerable.Range(0, count).Select(i => new Sprite(Atlas, "fire" + i, i * 16, 0, 16, 16, new Vector2(0.5f))));

    /// <summary>
    /// With four frames in 1 s, 1.25 is frame 5, which wraps to 1, and -0.1 floors to -1, which
    /// wraps to 3. A zero duration shows frame 0.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 4, 1.25f, 1)]
    [InlineData(1.0f, 4, 0f, 0)]
    [InlineData(1.0f, 4, 0.2499f, 0)]
    [InlineData(1.0f, 4, 0.25f, 1)]
    [InlineData(1.0f, 4, 0.99f, 3)]
    [InlineData(1.0f, 4, 1.0f, 0)]
    [InlineData(0.5f, 2, 0.3f, 1)]
    [InlineData(1.0f, 4, -0.1f, 3)]
    [InlineData(1.0f, 1, 7.7f, 0)]
    [InlineData(0f, 3, 0.5f, 0)]
    public void GetSprite_shows_frame_floor_of_time_over_frame_length_modulo_count(float duration, int count, float time, int frame)
    {
        var animation = Frames(duration, count);

        Assert.Equal("fire" + frame, animation.GetSprite(time)!.Name);
    }

    /// <summary>
    /// An empty list must give a frame length of 0, not the result of dividing by zero.
    /// </summary>
    [Fact]
    public void GetSprite_without_frames_shows_nothing()
    {
        Assert.Null(new SpriteAnimation(1f, []).GetSprite(0.5f));
        Assert.Equal(0f, new SpriteAnimation(1f, []).FrameDuration);
    }

    [Fact]
    public void The_player_shows_the_frames_on_its_sprite_renderer_as_time_passes()
    {
        var host = new HeadlessHost();
        var node = host.Scene.CreateRoot("fire");
        var renderer = node.Add<SpriteRenderer>();
        var player = node.Add<SpriteAnimationPlayer>();
        // Play shows the first frame at once, before any step.
        player.Play(Frames(1f, 4));
        Assert.Equal("fire0", renderer.Sprite!.Name);

        host.Step(0f);
        host.Step(0.5f);
        Assert.Equal("fire2", renderer.Sprite!.Name);
        player.Playing = false;
        host.Step(0.25f);
        Assert.Equal("fire2", renderer.Sprite!.Name);
        // Setting Time updates the sprite without a step, even while stopped: 0.8 / 0.25 = 3.2, so
        // frame 3.
        player.Time = 0.8f;

        Assert.Equal("fire3", renderer.Sprite!.Name);
    }
}
