using System.Numerics;
using Engine.Animation;
using Engine.Maths;

namespace Engine.Tests.Animation;

/// <summary>
/// A figure's update only runs its clock; the pose is made when the figure is drawn or read. These pin that the
/// picture is the one posing at every update gave, whatever changes between the update and the draw, and that a
/// bone keeping its matrix from an earlier pose is placed as a fresh skeleton places it.
/// </summary>
public class SkeletonPoseTests
{
    public enum Between { Nothing, Mirror, Seek, NewClip, Skin, ClearTrack }

    private static List<(string? Sprite, Vector2 Origin, Matrix3x2 Transform, Color Color)> Drawn(SkeletonPlayer player)
    {
        var draw = new RecordingDrawContext();
        player.Draw(draw, Matrix3x2.Identity, Color.White);
        return draw.Quads;
    }

    private static void Change(SkeletonPlayer player, Between change, int frame)
    {
        switch (change)
        {
            case Between.Mirror:
                player.Skeleton.ScaleX = -player.Skeleton.ScaleX;
                break;
            case Between.Seek:
                player.State.Current!.TrackTime += 0.3f;
                break;
            case Between.NewClip:
                player.State.SetAnimation(frame % 2 == 0 ? "Slide" : "Flash", loop: true);
                break;
            case Between.Skin:
                player.Skeleton.SetSkin(frame % 2 == 0 ? "Orange" : null);
                break;
            case Between.ClearTrack:
                player.State.ClearTrack();
                player.State.SetAnimation("Flash", loop: false);
                break;
        }
    }

    [Theory]
    [InlineData(Between.Nothing)]
    [InlineData(Between.Mirror)]
    [InlineData(Between.Seek)]
    [InlineData(Between.NewClip)]
    [InlineData(Between.Skin)]
    [InlineData(Between.ClearTrack)]
    public void A_figure_posed_when_drawn_shows_what_posing_at_each_update_showed(Between change)
    {
        var data = TestRig.Build();
        var eager = new SkeletonPlayer(data);
        var lazy = new SkeletonPlayer(data);
        eager.State.SetAnimation("Wave", loop: true);
        lazy.State.SetAnimation("Wave", loop: true);

        for (var frame = 0; frame < 60; frame++)
        {
            eager.Advance(1f / 30f);
            lazy.Update(1f / 30f);
            if (frame % 5 == 2)
            {
                Change(eager, change, frame);
                Change(lazy, change, frame);
            }
            // Some frames are not drawn at all: the next draw still shows the latest update.
            if (frame % 3 == 1) continue;
            Assert.Equal(Drawn(eager), Drawn(lazy));
        }
    }

    [Theory]
    [InlineData("Slide", "Wave", 1f)]
    [InlineData("Wave", "Slide", -1f)]
    [InlineData("Flash", "Wave", -1f)]
    public void Bones_kept_from_earlier_poses_sit_where_a_fresh_skeleton_puts_them(string first, string then, float scaleX)
    {
        var data = TestRig.Build();
        var played = new SkeletonPlayer(data);
        played.State.SetAnimation(first, loop: true);
        for (var i = 0; i < 20; i++) played.Advance(0.05f);
        played.Skeleton.ScaleX = scaleX;
        played.State.SetAnimation(then, loop: true);
        for (var i = 0; i < 7; i++) played.Advance(0.05f);

        var fresh = new SkeletonPlayer(data);
        fresh.Skeleton.ScaleX = scaleX;
        fresh.State.SetAnimation(then, loop: true).TrackTime = played.State.Current!.TrackTime;
        fresh.Pose();

        Assert.Equal(Drawn(fresh), Drawn(played));
        // Worked out from the local values alone, with no earlier pose to keep anything from.
        var skeleton = played.Skeleton;
        var expected = new Dictionary<Bone, Matrix3x2>();
        foreach (var b in skeleton.Bones)
        {
            var parent = b.Parent == null ? Matrix3x2.CreateScale(skeleton.ScaleX, skeleton.ScaleY) : expected[b.Parent];
            expected[b] = Matrix3x2.CreateScale(b.ScaleX, b.ScaleY) * Matrix3x2.CreateRotation(b.Rotation * (MathF.PI / 180f))
                * Matrix3x2.CreateTranslation(b.X, b.Y) * parent;
            Assert.Equal(expected[b], b.WorldMatrix);
        }
    }

    [Fact]
    public void Reading_a_figure_after_its_update_gives_the_updated_pose()
    {
        var host = new Engine.Hosting.HeadlessHost();
        var figure = host.Scene.CreateRoot("figure").Add<SkeletonRenderer>();
        figure.SkeletonData = TestRig.Build();
        host.Step(0f);
        figure.SetAnimation("Wave", loop: false);

        host.Step(0.5f);

        Assert.Equal(-45f, figure.Skeleton!.FindBone("arm")!.Rotation, 0.001f);
        var hand = figure.GetBoneWorldPosition("hand")!.Value;
        Assert.Equal(-1f - MathF.Sqrt(0.5f), hand.X, 0.001f);
        Assert.Equal(MathF.Sqrt(0.5f), hand.Y, 0.001f);
    }
}
