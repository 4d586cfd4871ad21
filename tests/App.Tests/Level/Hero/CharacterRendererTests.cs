/*
 * Checks how the hero's renderer turns its state flags, direction and skin into an animation name,
 * a mirror factor and a skeletal skin. Each test takes the renderer of a hero loaded into a small
 * empty level, sets properties on it and reads the outcome at once. Several tests compare two
 * sides: what the renderer reports, and what the skeleton component on the same node really plays
 * or wears. No test here steps time, so the results must follow from the setters alone.
 */
using System.Numerics;
using App;

namespace App.Tests.Level.Hero;

public sealed class CharacterRendererTests
{
    private static CharacterRenderer Renderer() =>
        new HeroFixture().Load("...", ".H.", "...").Hero.Renderer;

    /// <summary>
    /// The rows pin a precedence: invincible beats ghosting, which beats moving. With all three
    /// flags set and y = 1 the clip is "Immortal Back"; without invincible, ghosting picks "Eat
    /// Skull Ngang" although the hero moves. Left and right share one side clip, and x = 1 mirrors
    /// it with ScaleX -1.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, -1, 0, "Idle Ngang", 1f)]
    [InlineData(false, false, false, 1, 0, "Idle Ngang", -1f)]
    [InlineData(false, false, true, 1, 0, "Move Ngang", -1f)]
    [InlineData(false, false, true, 0, 1, "Move Back", 1f)]
    [InlineData(false, false, true, 0, -1, "Move Truoc", 1f)]
    [InlineData(false, false, false, 0, 1, "Idle Back", 1f)]
    [InlineData(false, true, true, -1, 0, "Eat Skull Ngang", 1f)]
    [InlineData(false, true, false, 0, -1, "Eat Skull", 1f)]
    [InlineData(true, true, true, 0, 1, "Immortal Back", 1f)]
    [InlineData(true, false, false, 1, 0, "Immortal Ngang", -1f)]
    [InlineData(true, false, true, 0, -1, "Immortal", 1f)]
    public void State_and_facing_choose_the_animation_and_the_mirror(bool invincible, bool ghosting, bool moving, float x, float y, string animation, float scaleX)
    {
        var r = Renderer();
        r.IsInvincible = invincible;
        r.IsGhosting = ghosting;
        r.IsMoving = moving;
        r.Direction = new Vector2(x, y);

        Assert.Equal(animation, r.Animation);
        Assert.Equal(scaleX, r.ScaleX);
        Assert.Equal(animation, Skeleton(r).State!.Current!.Name);
    }

    [Fact]
    public void Before_moving_the_hero_faces_down_and_a_stop_keeps_the_last_facing()
    {
        var r = Renderer();
        Assert.Equal(MoveDirection.Down, r.Facing);
        Assert.Equal("Idle", r.Animation);

        r.IsMoving = true;
        r.Direction = new Vector2(1, 0);
        r.IsMoving = false;
        // A zero vector names no facing, so the Right set two lines earlier must survive it.
        r.Direction = Vector2.Zero;

        Assert.Equal(MoveDirection.Right, r.Facing);
        Assert.Equal("Idle Ngang", r.Animation);
        Assert.Equal(-1f, r.ScaleX);
    }

    [Fact]
    public void Setting_the_same_state_again_does_not_restart_the_animation()
    {
        var r = Renderer();
        r.IsMoving = true;
        r.Direction = new Vector2(0, 1);
        var entry = Skeleton(r).State!.Current;

        for (var i = 0; i < 5; i++)
        {
            r.Direction = new Vector2(0, 1);
            r.IsMoving = true;
        }

        // Compares by reference: an entry with an equal name would not be enough.
        Assert.Same(entry, Skeleton(r).State!.Current);
    }

    [Theory]
    [InlineData(CharacterSkin.Skin1, "Khung Long Xanh")]
    [InlineData(CharacterSkin.Skin2, "Khung Long Cam")]
    [InlineData(CharacterSkin.Skin3, "Khung Long Xanh Duong")]
    [InlineData(CharacterSkin.Skin4, "Khung Long Tim")]
    public void Each_hero_skin_wears_its_skeletal_skin(CharacterSkin skin, string name)
    {
        var r = Renderer();
        r.Skin = skin;
        // A skeleton with no skin set counts as "Khung Long Xanh", so the Skin1 row passes either
        // way, while the other three need a real skin.
        Assert.Equal(name, Skeleton(r).Skeleton!.Skin?.Name ?? "Khung Long Xanh");
        Assert.Equal(name, r.SkinName);
    }

    [Fact]
    public void An_unknown_skin_or_facing_throws()
    {
        var r = Renderer();
        // C# does not range-check a cast to an enum, so the setter itself has to reject the value.
        Assert.Throws<ArgumentOutOfRangeException>(() => r.Skin = (CharacterSkin)4);
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => r.UpdateDisplay(false, false, false, (MoveDirection)7));
        Assert.Equal("direction", e.ParamName);
    }

    private static Engine.Animation.SkeletonRenderer Skeleton(CharacterRenderer r) => r.Node.Get<Engine.Animation.SkeletonRenderer>()!;
}
