/*
 * Writes the keys of the seven clips that each boss rig gets. Build hands each method to
 * RigKit.Clip together with a duration, and the method fills the RigClip it receives by bone or
 * slot name, with times in seconds. One set serves all four figures, so keys are mostly written
 * without asking whether the figure has that bone; Move is the one that looks first. T repeats the
 * duration Build pairs with the method, while the other key times are plain seconds that do not
 * scale with it.
 */
using Engine.Maths;
using static App.RigCurves;

namespace App;

public static partial class BossRigs
{
    private const float PI = MathF.PI;
    private static readonly Color HitFlash = new(1f, 0.45f, 0.45f, 1f);
    private static readonly Color Glow = new(1f, 1f, 0.7f, 1f);
    /// <summary>
    /// White at zero alpha: on the way from Color.White only the opacity changes, so Die fades
    /// without a shift in hue.
    /// </summary>
    private static readonly Color Gone = new(1f, 1f, 1f, 0f);

    /// <summary>Heavy strides (two a loop); the galaxy saucer hovers and tilts instead.</summary>
    private static void Move(RigClip c)
    {
        const float T = MOVE_SECONDS;
        // The thruster bone tells the saucer from the walkers: with it the clip keys no legs or
        // head, without it no thruster or alien. Arms, weapon, flame and blink below are common to
        // both.
        var hover = c.Kit.HasBone("thruster");
        if (hover)
        {
            c.Move("body", OnY(Sine(T, 1, 0.1f, 0f, 0.1f)));
            c.Turn("body", Sine(T, 1, 4f, PI / 2f));
            c.Squash("thruster", Zip(Sine(T, 4, 0.12f, 0f, 1f), Sine(T, 4, 0.25f, 0f, 1f)));
            c.Turn("alien", Sine(T, 2, 6f));
        }
        else
        {
            c.Move("body", OnY(Lift(T, 4, 0.08f)));
            c.Squash("body", Squash(Sine(T, 4, 0.04f, -PI / 2f)));
            c.Move("leg_l", OnY(Lift(T, 2, 0.16f)));
            c.Move("leg_r", OnY(Lift(T, 2, 0.16f, PI)));
            c.Turn("head", Sine(T, 2, 3f, PI / 3f));
        }
        c.Turn("arm_l", Sine(T, 2, 12f, PI));
        c.Turn("arm_r", Sine(T, 2, 12f));
        c.Turn("weapon", Sine(T, 2, 6f, -PI / 3f));
        c.Squash("flame", Zip(Sine(T, 4, 0.08f, 0f, 1f), Sine(T, 4, 0.15f, PI / 2f, 1f)));
        // The first name is the slot, the later ones the pictures put into it; the blink lasts
        // 0.08 s.
        c.Show("eyes_open", (0f, "eyes_open"), (0.8f, "eyes_closed"), (0.88f, "eyes_open"));
    }

    /// <summary>Winds the weapon arm up and brings it down hard, leaning into the blow.</summary>
    private static void Slam(RigClip c)
    {
        const float T = SLAM_SECONDS;
        // The arm falls 135 degrees in 0.13 s, from 80 at 0.42 to -55 at 0.55. Weapon and body
        // reach the end of their swing at 0.55 too, so these keys have to move together.
        c.Turn("arm_r", (0f, 0f), (0.3f, 75f), (0.42f, 80f), (0.55f, -55f), (0.7f, -50f), (T, 0f));
        c.Turn("weapon", (0f, 0f), (0.3f, 20f), (0.55f, -25f), (T, 0f));
        c.Turn("body", (0f, 0f), (0.3f, -7f), (0.55f, 9f), (T, 0f));
        c.Squash("body", (0f, 1f, 1f), (0.55f, 1f, 1f), (0.62f, 1.1f, 0.9f), (T, 1f, 1f));
        c.Turn("arm_l", (0f, 0f), (0.3f, -25f), (0.55f, 15f), (T, 0f));
        c.Show("mouth", (0f, "mouth"), (0.3f, "mouth_open"), (0.8f, "mouth"));
        c.Show("eyes_open", (0f, "eyes_open"), (0.5f, "eyes_closed"), (0.62f, "eyes_open"));
    }

    /// <summary>Jumps with both arms up and lands in a squash that shakes the ground.</summary>
    private static void Stomp(RigClip c)
    {
        const float T = STOMP_SECONDS;
        // Crouch at 0.15, peak at 0.35, ground again at 0.5. The widest squash and the shut eyes
        // share the 0.5 key, so a new landing time must be set in each track.
        c.Move(RigKit.ROOT, (0f, 0f, 0f), (0.15f, 0f, -0.05f), (0.35f, 0f, 0.4f), (0.5f, 0f, 0f), (T, 0f, 0f));
        c.Squash("body", (0f, 1f, 1f), (0.15f, 1.12f, 0.88f), (0.35f, 0.92f, 1.1f), (0.5f, 1.25f, 0.8f), (0.7f, 1f, 1f), (T, 1f, 1f));
        c.Turn("arm_l", (0f, 0f), (0.35f, -70f), (0.5f, 10f), (T, 0f));
        c.Turn("arm_r", (0f, 0f), (0.35f, 70f), (0.5f, -10f), (T, 0f));
        c.Move("leg_l", (0f, 0f, 0f), (0.35f, -0.05f, 0.1f), (0.5f, 0f, 0f));
        c.Move("leg_r", (0f, 0f, 0f), (0.35f, 0.05f, 0.1f), (0.5f, 0f, 0f));
        c.Show("eyes_open", (0f, "eyes_open"), (0.5f, "eyes_closed"), (0.7f, "eyes_open"));
    }

    /// <summary>Swells its head, opens wide and trembles with the roar.</summary>
    private static void Roar(RigClip c)
    {
        const float T = ROAR_SECONDS;
        foreach (var head in new[] { "head", "alien" })
            c.Squash(head, (0f, 1f, 1f), (0.25f, 1.15f, 1.15f), (0.75f, 1.12f, 1.12f), (T, 1f, 1f));
        // Five swings to alternating sides, 0.1 s apart from 0.3 to 0.7, the last one weaker, then
        // still at 0.8, before the clip ends at 0.9.
        c.Move("body", (0f, 0f, 0f), (0.2f, 0f, 0f), (0.3f, 0.05f, 0f), (0.4f, -0.05f, 0f), (0.5f, 0.05f, 0f),
            (0.6f, -0.05f, 0f), (0.7f, 0.04f, 0f), (0.8f, 0f, 0f));
        c.Turn("arm_l", (0f, 0f), (0.25f, -40f), (0.75f, -35f), (T, 0f));
        c.Turn("arm_r", (0f, 0f), (0.25f, 40f), (0.75f, 35f), (T, 0f));
        c.Squash("flame", (0f, 1f, 1f), (0.25f, 1.3f, 1.6f), (0.75f, 1.25f, 1.5f), (T, 1f, 1f));
        c.Squash("thruster", (0f, 1f, 1f), (0.25f, 1.2f, 1.8f), (T, 1f, 1f));
        c.Show("mouth", (0f, "mouth"), (0.2f, "mouth_open"), (0.78f, "mouth"));
    }

    /// <summary>Recoils with a red flash and hurt eyes.</summary>
    private static void Hit(RigClip c)
    {
        const float T = HIT_SECONDS;
        c.Move(RigKit.ROOT, (0f, 0f, 0f), (0.08f, 0.14f, 0f), (T, 0f, 0f));
        c.Squash("body", (0f, 1f, 1f), (0.08f, 0.9f, 1.1f), (0.2f, 1.05f, 0.95f), (T, 1f, 1f));
        c.Turn("body", (0f, 0f), (0.08f, -8f), (T, 0f));
        // The flash peaks at 0.06, just before the recoil does at 0.08, and is gone by 0.3; the
        // face recovers at 0.4, still inside the 0.45 s of the clip.
        c.TintAll((0f, Color.White), (0.06f, HitFlash), (0.3f, Color.White), (T, Color.White));
        c.Show("eyes_open", (0f, "eyes_hurt"), (0.4f, "eyes_open"));
        c.Show("mouth", (0f, "mouth_open"), (0.4f, "mouth"));
    }

    /// <summary>Raises its arms and glows while it calls a monster in.</summary>
    private static void Spawn(RigClip c)
    {
        const float T = SPAWN_SECONDS;
        c.Turn("arm_l", (0f, 0f), (0.5f, -110f), (1.2f, -105f), (T, 0f));
        c.Turn("arm_r", (0f, 0f), (0.5f, 110f), (1.2f, 105f), (T, 0f));
        c.Squash("body", (0f, 1f, 1f), (0.5f, 0.95f, 1.12f), (1.2f, 0.96f, 1.1f), (T, 1f, 1f));
        c.Move(RigKit.ROOT, (0f, 0f, 0f), (0.6f, 0f, 0.15f), (1.2f, 0f, 0.15f), (T, 0f, 0f));
        c.Tint("body", (0f, Color.White), (0.6f, Glow), (0.9f, Color.White), (1.1f, Glow), (T, Color.White));
        c.Show("eyes_open", (0f, "eyes_open"), (0.5f, "eyes_closed"), (1.2f, "eyes_open"));
        c.Show("mouth", (0f, "mouth"), (0.4f, "mouth_open"), (1.3f, "mouth"));
    }

    /// <summary>Reels, topples over and fades.</summary>
    private static void Die(RigClip c)
    {
        const float T = DIE_SECONDS;
        // Unlike the attacks, Hit and Spawn, this clip does not return to rest: it ends tilted 88
        // degrees, sunk by 0.25 and at zero alpha. The fade starts at 0.8, as the fall nears its
        // end at 0.9.
        c.Turn(RigKit.ROOT, (0f, 0f), (0.2f, -10f), (0.9f, 85f), (T, 88f));
        c.Move(RigKit.ROOT, (0f, 0f, 0f), (0.9f, 0f, -0.2f), (T, 0f, -0.25f));
        c.Turn("arm_l", (0f, 0f), (0.3f, -60f), (T, -20f));
        c.Turn("arm_r", (0f, 0f), (0.3f, 60f), (T, 20f));
        c.Show("eyes_open", (0f, "eyes_hurt"));
        c.Show("mouth", (0f, "mouth_open"));
        c.TintAll((0f, Color.White), (0.8f, Color.White), (T, Gone));
    }
}
