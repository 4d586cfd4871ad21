using App;
using Engine.Animation;

namespace App.Tests.Level.Hero;

public sealed class HeroRigTests
{
    private static readonly SkeletonData Rig = HeroFixture.Art.Rig;

    public static TheoryData<string, bool> Clips()
    {
        var data = new TheoryData<string, bool>();
        foreach (var facing in new[] { MoveDirection.Left, MoveDirection.Up, MoveDirection.Down })
        foreach (var (inv, ghost, moving) in new[] { (true, false, false), (false, true, false), (false, false, true), (false, false, false) })
            data.Add(CharacterRenderer.AnimationName(inv, ghost, moving, facing), true);
        data.Add(CharacterRenderer.HURT_ANIMATION, false);
        data.Add(CharacterRenderer.DIE_ANIMATION, false);
        data.Add(CharacterRenderer.JUMP_ANIMATION, true);
        return data;
    }

    [Theory]
    [MemberData(nameof(Clips))]
    public void Every_clip_the_hero_plays_exists_and_moves_the_figure(string name, bool loops)
    {
        var clip = Rig.FindClip(name);
        Assert.NotNull(clip);
        Assert.True(clip.Duration > 0f);

        // A lively clip: the pose half-way differs from the pose at the start.
        var player = new SkeletonPlayer(Rig);
        player.State.SetAnimation(name, loops);
        player.Pose();
        var start = Pose(player.Skeleton);
        player.Advance(clip.Duration * 0.5f);
        Assert.NotEqual(start, Pose(player.Skeleton));
    }

    [Theory]
    [InlineData("Khung Long Xanh")]
    [InlineData("Khung Long Cam")]
    [InlineData("Khung Long Xanh Duong")]
    [InlineData("Khung Long Tim")]
    public void Each_skin_dresses_every_part_of_a_view_with_its_own_sprites(string skin)
    {
        var skeleton = new Skeleton(Rig);
        Assert.True(skeleton.SetSkin(skin));
        var state = new AnimationState(Rig);
        state.SetAnimation("Idle", true);
        state.Apply(skeleton);

        var shown = skeleton.Slots.Where(s => s.Attachment != null).ToList();
        Assert.True(shown.Count >= 9, $"only {shown.Count} parts shown");
        Assert.All(shown, s => Assert.StartsWith("front/", s.Data.Name));
        Assert.All(shown, s => Assert.Contains($"hero/{skin}/front/", s.Attachment!.Sprite.Name));
    }

    [Fact]
    public void The_side_view_blinks_during_its_idle()
    {
        var player = new SkeletonPlayer(Rig);
        player.State.SetAnimation("Idle Ngang", true);
        player.Advance(0.1f);
        Assert.Equal("eye_open", player.Skeleton.FindSlot("side/eye_open")!.Attachment!.Name);
        player.Advance(1.3f);
        Assert.Equal("eye_closed", player.Skeleton.FindSlot("side/eye_open")!.Attachment!.Name);
    }

    [Fact]
    public void A_rig_without_pictures_still_has_every_clip_and_skin()
    {
        var rig = HeroArt.Empty.Rig;
        foreach (var row in Clips()) Assert.NotNull(rig.FindClip((string)row[0]));
        foreach (var skin in HeroRig.SkinNames) Assert.NotNull(rig.FindSkin(skin));
    }

    [Fact]
    public void An_unknown_skin_name_leaves_the_skin_as_it_is()
    {
        var renderer = new SkeletonRenderer { SkeletonData = Rig };
        var utils = new SkeletonUtils(renderer);
        utils.Skin = "Khung Long Cam";
        utils.Skin = "No Such Dinosaur";
        Assert.Equal("Khung Long Cam", renderer.Skeleton!.Skin!.Name);
    }

    private static string Pose(Skeleton skeleton)
    {
        skeleton.UpdateWorldTransform();
        return string.Join(";", skeleton.Bones.Select(b => $"{b.WorldMatrix.M31:F3},{b.WorldMatrix.M32:F3},{b.WorldMatrix.M11:F3},{b.WorldMatrix.M22:F3}"))
            + string.Join(";", skeleton.Slots.Select(s => $"{s.Attachment?.Name}{s.Color}"));
    }
}
