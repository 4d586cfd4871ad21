using Engine.Maths;
using static App.RigCurves;

namespace App;

public static partial class MonsterRigs
{
    private const float PI = MathF.PI;
    private static readonly Color BackShade = new(0.82f, 0.82f, 0.9f, 1f);
    private static readonly Color Gone = new(1f, 1f, 1f, 0f);

    /// <summary>
    /// Three strides per loop: the body bobs and squashes on each landing, feet and legs lift in turn, arms swing
    /// against them, wings flap, flames, hats and fuses sway a beat behind, and the eyes blink once.
    /// Flyers (wings, no feet) hover instead of hopping.
    /// </summary>
    private static void Walk(RigClip c, View view)
    {
        const float T = WALK_SECONDS;
        var kit = c.Kit;
        // Wings without legs to walk on (a bat's dangling feet do not count): it hovers.
        var flyer = kit.HasBone("wing_l") && kit.First("foot_l", "leg_l") == null;
        var side = view == View.Side;

        if (side) c.Squash(RigKit.ROOT, (0f, 0.86f, 1f), (T, 0.86f, 1f));
        if (flyer)
        {
            c.Move("body", OnY(Sine(T, 2, 0.07f, 0f, 0.06f), side ? -0.03f : 0f));
            c.Turn("body", Sine(T, 2, 4f, PI / 2f, side ? 8f : 0f));
        }
        else
        {
            c.Move("body", OnY(Lift(T, 6, 0.07f), side ? -0.02f : 0f));
            c.Squash("body", Squash(Sine(T, 6, 0.05f, -PI / 2f)));
            c.Turn("body", Sine(T, 3, side ? 3f : 4f, 0f, side ? 6f : 0f));
        }

        Pair(c, "foot_l", "foot_r", side, 0.07f);
        Pair(c, "leg_l", "leg_r", side, 0.06f);
        c.Move("feet", OnY(Sine(T, 3, 0.03f)));
        c.Turn("arm_l", Sine(T, 3, 14f, PI));
        c.Turn("arm_r", Sine(T, 3, 14f, 0f));
        c.Turn("wing_l", Sine(T, flyer ? 12 : 3, flyer ? 32f : 18f, 0f, flyer ? 10f : 0f));
        c.Turn("wing_r", Sine(T, flyer ? 12 : 3, flyer ? 32f : 18f, PI, flyer ? -10f : 0f));
        foreach (var sway in new[] { "tip", "hat", "antennae", "fuse", "head" })
            c.Turn(sway, Sine(T, 3, sway == "head" ? 3f : 9f, -PI / 3f));
        c.Squash("spark", Zip(Sine(T, 6, 0.3f, 0f, 1f), Sine(T, 6, 0.3f, 0f, 1f)));
        c.Squash("stinger", Squash(Sine(T, 3, 0.06f)));
        c.Turn("jaw", Sine(T, 3, 14f, 0f, -14f));
        for (var i = 1; i <= 8; i++) c.Turn($"tentacle_{i}", Sine(T, 3, 14f, i * 0.8f));

        if (view == View.Back)
        {
            c.Show("eyes_open", (0f, null));
            c.Show("mouth", (0f, null));
            foreach (var shade in new[] { "body", "head" }) c.Tint(shade, (0f, BackShade), (T, BackShade));
            return;
        }
        var look = side ? -0.09f : 0f;
        foreach (var face in new[] { "eyes_open", "mouth" }) c.Move(face, (0f, look, 0f), (T, look, 0f));
        c.Show("eyes_open", (0f, "eyes_open"), (0.95f, "eyes_closed"), (1.05f, "eyes_open"));
        c.Show("mouth", (0f, "mouth"), (0.45f, "mouth_open"), (0.6f, "mouth"));
    }

    /// <summary>Two limbs lifting in turn; seen from the side they also step forward and back.</summary>
    private static void Pair(RigClip c, string left, string right, bool side, float height)
    {
        const float T = WALK_SECONDS;
        c.Move(left, side ? Zip(Sine(T, 3, 0.06f), Lift(T, 3, height)) : OnY(Lift(T, 3, height)));
        c.Move(right, side ? Zip(Sine(T, 3, 0.06f, PI), Lift(T, 3, height, PI)) : OnY(Lift(T, 3, height, PI)));
    }

    /// <summary>A startled pop, then a squash flat while the figure fades into the smoke.</summary>
    private static void Die(RigClip c, View view)
    {
        const float T = DIE_SECONDS;
        if (view == View.Side) c.Squash(RigKit.ROOT, (0f, 0.86f, 1f), (T, 0.86f, 1f));
        c.Squash("body", (0f, 1f, 1f), (0.12f, 1.22f, 1.22f), (0.45f, 1.5f, 0.14f), (T, 1.6f, 0.05f));
        c.Move("body", (0f, 0f, 0f), (0.12f, 0f, 0.1f), (0.45f, 0f, -0.12f), (T, 0f, -0.14f));
        c.Turn("arm_l", (0f, 0f), (0.12f, -50f), (T, -70f));
        c.Turn("arm_r", (0f, 0f), (0.12f, 50f), (T, 70f));
        c.Turn("wing_l", (0f, 0f), (0.12f, 40f), (T, 10f));
        c.Turn("wing_r", (0f, 0f), (0.12f, -40f), (T, -10f));
        if (view == View.Back)
        {
            c.Show("eyes_open", (0f, null));
            c.Show("mouth", (0f, null));
        }
        else
        {
            c.Show("eyes_open", (0f, "eyes_hurt"));
            c.Show("mouth", (0f, "mouth_open"));
        }
        c.TintAll((0f, Color.White), (0.35f, Color.White), (T, Gone));
    }
}
