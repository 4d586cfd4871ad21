/*
 * Tests a camera rig that follows weighted targets, lets adjusters change each movement, and
 * shakes the camera apart from the follow. The constructor builds a headless world with a camera,
 * its rig and a hero node; a test then places nodes, adds targets and moves time on by host steps,
 * or by calling the rig directly. Two nested adjusters take part: one records the order and input
 * of its calls, the other holds the view inside a level. Expected positions are worked out by hand
 * from influences, limits and durations.
 */
using System.Numerics;
using Engine.CameraRig;
using Engine.Hosting;
using Engine.Loop;
using Engine.Rendering;
using Engine.Scenes;

namespace Engine.Tests.CameraRig;

public class CameraRigTests
{
    private readonly HeadlessHost _host;
    private readonly CameraRig2D _rig;
    private readonly Camera2D _camera;
    private readonly Node _hero;

    /// <summary>
    /// xUnit makes a new instance for each test case, so no targets, adjusters or shakes carry
    /// over.
    /// </summary>
    public CameraRigTests() : this(new GameLoopOptions()) { }

    /// <summary>
    /// Lets a test build a second, independent world, with its own screen size or seed, next to the
    /// one xUnit made for it.
    /// </summary>
    private CameraRigTests(GameLoopOptions options)
    {
        _host = new HeadlessHost(options);
        var cameraNode = _host.Scene.CreateRoot("Camera");
        // The camera stands back at z -10. Later checks expect this z unchanged, as following
        // works on x and y.
        cameraNode.Transform.LocalPosition = new Vector3(0, 0, -10);
        _camera = cameraNode.Add<Camera2D>();
        _rig = cameraNode.Add<CameraRig2D>();
        _hero = _host.Scene.CreateRoot("Hero");
    }

    private static CameraRigTests WithScreen(int width, int height) => new(new GameLoopOptions { ScreenWidth = width, ScreenHeight = height });

    [Fact]
    public void Following_converges_on_the_target_without_overshooting_and_keeps_z()
    {
        _hero.Transform.LocalPosition2 = new Vector2(10f, 4f);
        _rig.AddTarget(_hero.Transform);

        var xs = new List<float>();
        for (var i = 0; i < 120; i++)
        {
            _host.Step();
            xs.Add(_rig.Position.X);
        }

        // Pairs each position with the next one: x may never fall back and may never pass the
        // target at 10.
        Assert.True(xs.Zip(xs.Skip(1)).All(p => p.Second >= p.First && p.Second <= 10f));
        Assert.True(xs[5] < 9f, "the follow is damped, not a jump");
        Assert.Equal(10f, _rig.Position.X, 0.01f);
        Assert.Equal(4f, _rig.Position.Y, 0.01f);
        Assert.Equal(-10f, _rig.Position.Z);
    }

    [Fact]
    public void Damping_does_not_depend_on_the_frame_rate()
    {
        // A separate world is stepped at half the frame rate. Both cover the same half second, 30
        // frames of 1/60 s and 15 of 1/30 s, so the damping has to work from elapsed time and not
        // per frame.
        var slow = new CameraRigTests();
        _hero.Transform.LocalPosition2 = new Vector2(10f, 0f);
        slow._hero.Transform.LocalPosition2 = new Vector2(10f, 0f);
        _rig.AddTarget(_hero.Transform);
        slow._rig.AddTarget(slow._hero.Transform);

        _host.Steps(30, 1f / 60f);
        slow._host.Steps(15, 1f / 30f);

        Assert.Equal(_rig.Position.X, slow._rig.Position.X, 0.001f);
    }

    [Fact]
    public void Adjusters_run_in_ascending_order_each_on_the_previous_result_and_join_once()
    {
        var calls = new List<string>();
        // Added first but with the higher order, so it has to run second. The order matters to the
        // result: halving 10 gives 5, which is cut to 3, whereas cutting first would give 3 and
        // then 1.5.
        var clamp = new RecordingAdjuster(1234, calls, d => d with { X = Math.Min(d.X, 3f) });
        var halve = new RecordingAdjuster(10, calls, d => d * 0.5f);
        _rig.AddAdjuster(clamp);
        _rig.AddAdjuster(halve);
        // Adding the same adjuster again must not make it run twice; the call log and the adjuster
        // list both show it once.
        _rig.AddAdjuster(clamp);
        _hero.Transform.LocalPosition2 = new Vector2(10f, 2f);
        _rig.AddTarget(_hero.Transform);

        _rig.CenterOnTargets();

        // Each entry holds the delta as it was received: the full (10, 2) for the first adjuster,
        // the halved (5, 1) for the second.
        Assert.Equal(["10: <10, 2, 0>", "1234: <5, 1, 0>"], calls);
        Assert.Equal(new Vector3(3f, 1f, -10f), _rig.Position);
        Assert.Equal([halve, clamp], _rig.Adjusters);
    }

    [Fact]
    public void A_bounds_adjuster_keeps_the_view_centre_inside_the_level()
    {
        // A map 13 x 11 with a margin of 1 either side, seen through a view 10 wide and 14 high.
        var t = WithScreen(1000, 1400);
        // Half the view's height: 7 gives a height of 14, and the screen's ratio of 1000 to 1400
        // makes the width 10. It must be set before the BoundsAdjuster is built, which reads the
        // view size once.
        t._camera.OrthographicSize = 7f;
        Assert.Equal(new Vector2(10f, 14f), t._rig.ViewSize);
        var bounds = new BoundsAdjuster(t._rig, width: 13, height: 11, offsetX: 1);
        t._rig.AddAdjuster(bounds);
        // In manual mode the test alone decides when the rig moves.
        t._rig.UpdateMode = RigUpdateMode.Manual;

        t._hero.Transform.LocalPosition2 = new Vector2(0f, 0f);
        t._rig.AddTarget(t._hero.Transform);
        t._rig.CenterOnTargets();
        // The map's centre is (6, 5). Across, 15 units with margins less the view's 10 leave 5 of
        // play, so x runs from 3.5 to 8.5. The view is taller than the map, so y is fixed at 5.
        Assert.Equal(new Vector2(3.5f, 5f), new Vector2(t._rig.Position.X, t._rig.Position.Y));

        t._hero.Transform.LocalPosition2 = new Vector2(12f, 10f);
        // More than 3 s of following, enough for the damped move to reach the limit at 8.5 though
        // the hero stands at 12.
        for (var i = 0; i < 200; i++) t._rig.Advance(1f / 60f);
        Assert.Equal(8.5f, t._rig.Position.X, 0.0001f);
        Assert.Equal(5f, t._rig.Position.Y);
    }

    [Fact]
    public void A_position_clamp_turns_a_rule_on_places_into_an_adjuster()
    {
        // The function is given a place and not a delta. Here x -9 is pulled to the edge at -2,
        // while y 0.5 lies inside the box and passes unchanged.
        _rig.AddAdjuster(new CameraPositionClamp(_rig, 1234, p => Vector2.Clamp(p, new Vector2(-2f, -1f), new Vector2(2f, 1f))));
        _hero.Transform.LocalPosition2 = new Vector2(-9f, 0.5f);
        _rig.AddTarget(_hero.Transform);

        _rig.CenterOnTargets();

        Assert.Equal(new Vector3(-2f, 0.5f, -10f), _rig.Position);
    }

    [Fact]
    public void Targets_can_be_added_once_checked_and_removed_all_at_once()
    {
        var other = _host.Scene.CreateRoot("Other");
        var first = _rig.AddTarget(_hero.Transform);

        // A second add for the same transform returns the target already held, so the hero does
        // not count twice.
        Assert.Same(first, _rig.AddTarget(_hero.Transform));
        _rig.AddTarget(other.Transform);
        Assert.True(_rig.ContainsTarget(_hero.Transform));
        Assert.Equal(2, _rig.Targets.Count);

        _rig.RemoveAllTargets();

        Assert.Empty(_rig.Targets);
        Assert.False(_rig.ContainsTarget(_hero.Transform));
    }

    [Fact]
    public void Influences_weight_the_centre_per_axis_and_a_zero_influence_leaves_an_axis_alone()
    {
        var other = _host.Scene.CreateRoot("Other");
        _hero.Transform.LocalPosition2 = new Vector2(0f, 0f);
        other.Transform.LocalPosition2 = new Vector2(8f, 8f);
        _rig.AddTarget(_hero.Transform, horizontalInfluence: 3f, verticalInfluence: 0f);
        _rig.AddTarget(other.Transform, horizontalInfluence: 1f, verticalInfluence: 0f, offset: new Vector2(4f, 0f));

        var (x, y) = _rig.TargetPoint();

        // The offset moves the second target from 8 to 12, and the weighted mean is (3 * 0 + 1 *
        // 12) / 4 = 3.
        Assert.Equal(3f, x);
        // With no vertical influence at all there is no mean to take. Null says "leave y as it
        // is", which 0 could not, being a real place.
        Assert.Null(y);
    }

    [Fact]
    public void A_target_added_with_a_transition_pulls_in_gradually_and_a_destroyed_one_is_dropped()
    {
        _rig.HorizontalFollowSmoothness = 0f;
        _hero.Transform.LocalPosition2 = new Vector2(0f, 0f);
        _rig.AddTarget(_hero.Transform);
        var other = _host.Scene.CreateRoot("Other");
        other.Transform.LocalPosition2 = new Vector2(10f, 0f);
        _rig.AddTarget(other.Transform, transitionDuration: 1f);

        _host.Step(0.5f);
        // Halfway through its transition the new target weighs 0.5 against the hero's 1: 10 * 0.5
        // / 1.5 = 10/3. At full weight the mean is 10 / 2 = 5.
        Assert.Equal(10f / 3f, _rig.TargetPoint().X!.Value, 0.001f);
        _host.Step(0.5f);
        Assert.Equal(5f, _rig.TargetPoint().X!.Value, 0.001f);

        other.Destroy();
        // The destroy and the rig's clean-up of its targets happen within a frame, so the list is
        // checked after a step.
        _host.Step();
        Assert.Single(_rig.Targets);
    }

    [Fact]
    public void A_manual_rig_only_follows_when_advanced()
    {
        _rig.UpdateMode = RigUpdateMode.Manual;
        _hero.Transform.LocalPosition2 = new Vector2(5f, 0f);
        _rig.AddTarget(_hero.Transform);

        // Half a second of frames must leave the rig alone; the single Advance below then brings
        // it almost to the target at 5.
        _host.Steps(30);
        Assert.Equal(0f, _rig.Position.X);
        _rig.Advance(1f);

        Assert.True(_rig.Position.X > 4.9f);
    }

    [Theory]
    [InlineData(0.2f, 0f, 0.5f, 5, 0f, -1f, 2f, 0.1f)]
    [InlineData(0.5f, 1.5f, 1.5f, 10, 0.1f, -1f, 0f, 0.1f)]
    [InlineData(1f, 2f, 1f, 7, 1f, 45f, 5f, 0f)]
    [InlineData(0.3f, 1f, 1f, 1, 0.5f, -1f, 0f, 1f)]
    public void A_shake_stays_within_its_strength_and_ends_at_zero_without_moving_the_follow(
        float duration, float strengthX, float strengthY, int vibrato, float randomness, float angle, float tilt, float smoothness)
    {
        // A start away from the origin makes the last position check meaningful: the shake must
        // live in the camera's offset and rotation and leave this position alone.
        _camera.Transform.LocalPosition = new Vector3(2f, 3f, -10f);
        _rig.Shake(duration, new Vector2(strengthX, strengthY), vibrato, randomness, angle, new Vector3(0f, 0f, tilt), smoothness);

        var moved = false;
        while (_rig.IsShaking)
        {
            _host.Step();
            var o = _camera.ShakeOffset;
            // The small allowance covers float rounding. A strength of 0 on an axis therefore
            // keeps that axis still.
            Assert.InRange(Math.Abs(o.X), 0f, strengthX + 1e-5f);
            Assert.InRange(Math.Abs(o.Y), 0f, strengthY + 1e-5f);
            Assert.InRange(Math.Abs(_camera.ShakeRotation), 0f, tilt + 1e-5f);
            // Guards against a shake that does nothing, which would satisfy all the range checks.
            moved |= o != Vector2.Zero;
        }

        Assert.True(moved);
        Assert.Equal(Vector2.Zero, _camera.ShakeOffset);
        Assert.Equal(0f, _camera.ShakeRotation);
        Assert.Equal(new Vector3(2f, 3f, -10f), _rig.Position);
        // The world is new, so the loop's time is the shake's length. It may end up to two frames
        // late because time moves in whole frames.
        Assert.InRange(_host.Loop.Time, duration, duration + 2f / 60f);
    }

    [Fact]
    public void A_shake_without_randomness_swings_back_and_forth_along_its_angle()
    {
        // Without randomness and smoothness the offsets can be worked out exactly: 4 swings in 1 s
        // are 0.25 s each, the length of one step below.
        _rig.Shake(1f, new Vector2(1f, 1f), vibrato: 4, randomness: 0f, initialAngle: 0f, smoothness: 0f);

        var seen = new List<Vector2>();
        for (var i = 0; i < 4; i++)
        {
            _host.Step(0.25f);
            seen.Add(_camera.ShakeOffset);
        }

        Assert.All(seen.Take(3), o => Assert.Equal(0f, o.Y, 0.0001f));
        // The swings change side and lose a quarter of the strength each time: -0.75, 0.5, -0.25,
        // then 0 at the end.
        Assert.Equal(-0.75f, seen[0].X, 0.0001f);
        Assert.Equal(0.5f, seen[1].X, 0.0001f);
        Assert.Equal(-0.25f, seen[2].X, 0.0001f);
        Assert.Equal(Vector2.Zero, seen[3]);
    }

    [Fact]
    public void The_same_seed_shakes_the_same_way()
    {
        // Builds a whole new world for each run, so that the seed is the one thing that differs.
        // Comparing 7 with 8 shows that the seed really reaches the shake.
        Vector2[] Run(int seed)
        {
            var t = new CameraRigTests(new GameLoopOptions { Seed = seed });
            t._rig.Shake(0.5f, new Vector2(1f, 1f), vibrato: 10, randomness: 0.5f);
            return Enumerable.Range(0, 20).Select(_ => { t._host.Step(); return t._camera.ShakeOffset; }).ToArray();
        }

        Assert.Equal(Run(7), Run(7));
        Assert.NotEqual(Run(7), Run(8));
    }

    /// <summary>
    /// Logs its order and the delta it was given before applying the function, so the log shows
    /// what the adjuster before it produced.
    /// </summary>
    private sealed class RecordingAdjuster(int order, List<string> calls, Func<Vector3, Vector3> adjust) : ICameraMovementAdjuster
    {
        public int AdjustOrder => order;

        public Vector3 AdjustDelta(float deltaTime, Vector3 proposedDelta)
        {
            calls.Add($"{order}: {proposedDelta}");
            return adjust(proposedDelta);
        }
    }

    /// <summary>The level's clamp: the view's centre stays in the box where the whole view fits over the map and its margins.</summary>
    private sealed class BoundsAdjuster : ICameraMovementAdjuster
    {
        private readonly CameraRig2D _rig;
        private readonly Vector2 _min;
        private readonly Vector2 _max;

        /// <summary>
        /// Works out the box for the view's centre once, from the view size at this moment; a later
        /// change of the camera's size is not followed.
        /// </summary>
        public BoundsAdjuster(CameraRig2D rig, float width, float height, float offsetX)
        {
            _rig = rig;
            var view = rig.ViewSize;
            // Cells are centred on whole numbers from 0 to width - 1, so 13 columns have their
            // middle at 6.
            var centre = new Vector2((width - 1) * 0.5f, (height - 1) * 0.5f);
            // The room left for the centre on each axis. Taking the larger of map and view keeps
            // it from going below 0, which would put the minimum above the maximum and make
            // Math.Clamp throw. A view larger than the map gives 0 and pins the centre.
            var size = new Vector2(Math.Max(width + 2 * offsetX, view.X) - view.X, Math.Max(height, view.Y) - view.Y);
            _min = centre - size * 0.5f;
            _max = centre + size * 0.5f;
        }

        public int AdjustOrder => 1234;

        /// <summary>
        /// Turns the delta into the place it leads to, clamps that, and returns the difference from
        /// the current position. A rig already outside the box is thus brought back even by a delta
        /// of 0. Z passes through.
        /// </summary>
        public Vector3 AdjustDelta(float deltaTime, Vector3 proposedDelta)
        {
            var p = _rig.Position;
            var x = Math.Clamp(p.X + proposedDelta.X, _min.X, _max.X);
            var y = Math.Clamp(p.Y + proposedDelta.Y, _min.Y, _max.Y);
            return new Vector3(x - p.X, y - p.Y, proposedDelta.Z);
        }
    }
}
