/*
 * Checks the hero's skeletal rig: its clips, skins and views, and the SkeletonUtils wrapper that
 * plays them. The tests share one rig, built from the real art, and each puts its own skeleton,
 * player or renderer on top, so poses and playback do not leak between tests. Some tests use a rig
 * built without pictures or from broken figure data, to show that clips survive missing art. Time
 * moves only through explicit Advance calls.
 */
using App;
using Engine.Animation;

namespace App.Tests.Level.Hero;

public sealed class HeroRigTests
{
    /// <summary>
    /// Comes from the fixture's static art, read from the Content folder beside the test binaries;
    /// if those files are missing, the tests in this class cannot start.
    /// </summary>
    private static readonly SkeletonData Rig = HeroFixture.Art.Rig;

    /// <summary>
    /// Gives 15 rows: 3 facings times 4 states, plus hurt, die and jump. Right is left out because
    /// it plays the side clip of Left, mirrored. The names come from AnimationName, so a change in
    /// that mapping is checked against the rig too. The flag tells whether the clip is played as a
    /// loop.
    /// </summary>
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
        // Taken as text before advancing, because Advance changes this same skeleton.
        var start = Pose(player.Skeleton);
        // Half-way is used because a loop is back at its first pose after a full duration.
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
        // Applied without advancing, so this is the pose at time zero, with the skin already
        // chosen.
        state.Apply(skeleton);

        var shown = skeleton.Slots.Where(s => s.Attachment != null).ToList();
        // The minimum count matters because Assert.All passes on an empty list.
        Assert.True(shown.Count >= 9, $"only {shown.Count} parts shown");
        Assert.All(shown, s => Assert.StartsWith("front/", s.Data.Name));
        Assert.All(shown, s => Assert.Contains($"hero/{skin}/front/", s.Attachment!.Sprite.Name));
    }

    [Theory]
    [InlineData("Idle Ngang", "side/")]
    [InlineData("Move Back", "back/")]
    [InlineData("Move Truoc", "front/")]
    [InlineData("Jump", "front/")]
    public void A_clip_shows_one_view_only(string clip, string view)
    {
        var player = new SkeletonPlayer(Rig);
        player.State.SetAnimation(clip, true);
        // A small step into the clip; slots without an attachment draw nothing and are filtered
        // out below.
        player.Advance(0.05f);
        var shown = player.Skeleton.Slots.Where(s => s.Attachment != null).Select(s => s.Data.Name).ToList();
        Assert.NotEmpty(shown);
        Assert.All(shown, name => Assert.StartsWith(view, name));
    }

    [Fact]
    public void A_figure_not_yet_told_to_play_shows_its_front()
    {
        var skeleton = new Skeleton(Rig);
        // No animation has been applied, so the rig's setup pose alone has to show the front view.
        Assert.Contains(skeleton.Slots, s => s.Attachment != null && s.Data.Name == "front/body");
    }

    [Fact]
    public void The_side_view_blinks_during_its_idle()
    {
        var player = new SkeletonPlayer(Rig);
        player.State.SetAnimation("Idle Ngang", true);
        player.Advance(0.1f);
        Assert.Equal("eye_open", player.Skeleton.FindSlot("side/eye_open")!.Attachment!.Name);
        player.Advance(1.3f);
        // The slot keeps its name "side/eye_open" while the attachment in it is swapped; 1.4 s
        // into the idle it holds the closed eye.
        Assert.Equal("eye_closed", player.Skeleton.FindSlot("side/eye_open")!.Attachment!.Name);
    }

    [Fact]
    public void A_rig_without_pictures_still_has_every_clip_and_skin()
    {
        // With no pictures, clips and skins must still be there, so code that looks them up by
        // name keeps working.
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
        // Set after a valid skin that is not the first one, so keeping the old skin can be told
        // apart from falling back to a default.
        utils.Skin = "No Such Dinosaur";
        Assert.Equal("Khung Long Cam", renderer.Skeleton!.Skin!.Name);
    }

    [Fact]
    public void Swapping_the_rig_keeps_the_mirror_the_skin_and_the_moment_of_the_animation()
    {
        var renderer = new SkeletonRenderer { SkeletonData = HeroArt.Empty.Rig };
        var utils = new SkeletonUtils(renderer) { Skin = "Khung Long Tim", ScaleX = -1f };
        utils.Play("Move Ngang", loop: true);
        renderer.Advance(0.25f);

        // The swap replaces the rig under a running animation, so SetData has to carry over the
        // mirror, skin, clip, loop flag and track time; otherwise the walk would jump back to its
        // start.
        utils.SetData(Rig);

        Assert.Same(Rig, renderer.SkeletonData);
        Assert.Equal(-1f, renderer.Skeleton!.ScaleX);
        Assert.Equal("Khung Long Tim", renderer.Skeleton.Skin!.Name);
        Assert.Equal("Move Ngang", renderer.State!.Current!.Name);
        Assert.True(renderer.State.Current.Loop);
        Assert.Equal(0.25f, renderer.State.Current.TrackTime, 4);
    }

    /// <summary>
    /// The first row is not valid JSON; the other two parse as JSON but are still refused. In each
    /// case the result is an empty figure set and exactly one logged error, not an exception.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("""{"figures":[{"figure":"hero/x/side"}]}""")]
    [InlineData("""{"pixelsPerUnit":128}""")]
    public void Broken_creature_figures_are_logged_and_the_rig_is_built_without_them(string text)
    {
        var host = new Engine.Hosting.HeadlessHost();
        host.Loop.Assets.RegisterText(CreatureParts.PATH, text);
        // Capture has to begin before Load, or the error would be missed.
        using var log = Engine.Diagnostics.Log.Capture();

        var parts = CreatureParts.Load(host.Loop.Assets);

        Assert.Empty(parts.Figures);
        Assert.Single(log.Errors);
        Assert.NotNull(HeroRig.Build(null, parts).FindClip("Idle"));
    }

    [Fact]
    public void The_completion_callback_runs_at_each_end_of_a_loop_and_once_for_a_one_shot()
    {
        var renderer = new SkeletonRenderer { SkeletonData = Rig };
        var utils = new SkeletonUtils(renderer);
        var loops = 0;
        utils.Play("Move Ngang", loop: true, () => loops++);
        // Two and a half rounds pass two loop ends, hence 2 calls.
        renderer.Advance(HeroRig.WALK_SECONDS * 2.5f);
        Assert.Equal(2, loops);

        var once = 0;
        utils.Play(CharacterRenderer.HURT_ANIMATION, loop: false, () => once++);
        renderer.Advance(HeroRig.HURT_SECONDS * 3f);
        Assert.Equal(1, once);
        // Still 2: playing the hurt clip dropped the walk's callback.
        Assert.Equal(2, loops);
    }

    [Fact]
    public void Turning_with_a_cached_callback_allocates_nothing_and_a_later_playing_keeps_no_earlier_callback()
    {
        var renderer = new SkeletonRenderer { SkeletonData = Rig };
        var utils = new SkeletonUtils(renderer);
        var ends = 0;
        // Created once and reused, since a capturing lambda written inside Turns would allocate a
        // delegate on each call and spoil the count.
        Action end = () => ends++;
        void Turns()
        {
            utils.Play("Move Ngang", loop: true, end);
            renderer.Advance(0.1f);
            utils.Play("Move Back", loop: true);
            renderer.Advance(0.1f);
        }
        // A warm-up round, so that first-use allocations fall outside the measurement. The counter
        // covers only the current thread, which keeps tests running in parallel out of it.
        Turns();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++) Turns();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        ends = 0;
        // Plays the clip that had the callback, now without one. Two loop ends pass, so a callback
        // left over from the earlier playing would raise the count to 2.
        utils.Play("Move Ngang", loop: true);
        renderer.Advance(HeroRig.WALK_SECONDS * 2.5f);
        Assert.Equal(0, ends);
    }

    /// <summary>
    /// Turns a pose into comparable text: position and two scale terms of each bone, then
    /// attachment and colour of each slot. World matrices must be updated first, or they would lag
    /// behind the applied pose. Three decimals hide tiny float noise, and a clip that only swaps
    /// attachments or colours still counts as a change.
    /// </summary>
    private static string Pose(Skeleton skeleton)
    {
        skeleton.UpdateWorldTransform();
        return string.Join(";", skeleton.Bones.Select(b => $"{b.WorldMatrix.M31:F3},{b.WorldMatrix.M32:F3},{b.WorldMatrix.M11:F3},{b.WorldMatrix.M22:F3}"))
            + string.Join(";", skeleton.Slots.Select(s => $"{s.Attachment?.Name}{s.Color}"));
    }
}
