/*
 * Registers the hero's clips on the skeleton builder: idle, move, immortal and skull for each of
 * the side, back and front views, then hurt, death and exit jump for the front view alone.
 * AddClips wraps each clip in a ViewKeys bound to the layout and one view, and the clip's method
 * chains its keys onto that, with times in seconds. Walk is shared by the move, immortal and skull
 * clips, which pass their own period and strength and call Show first, since Walk does not.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Maths;

namespace App;

public static partial class HeroRig
{
    /// <summary>
    /// These are the lengths given to rig.Clip. Some tables spell the same times out as literals,
    /// so a new value needs its keys changed too: Idle ends at 2f and the immortal tint at 0.4f.
    /// </summary>
    public const float IDLE_SECONDS = 2f;
    public const float WALK_SECONDS = 0.4f;
    public const float GHOST_SECONDS = 0.6f;
    public const float HURT_SECONDS = 0.9f;
    public const float DIE_SECONDS = 1.2f;
    public const float JUMP_SECONDS = 0.6f;

    private static readonly Color White = new(1f, 1f, 1f, 1f);
    private static readonly Color Flash = new(1f, 0.95f, 0.55f, 0.45f);
    private static readonly Color Ghost = new(0.72f, 0.55f, 1f, 1f);
    private static readonly Color GhostLight = new(0.9f, 0.8f, 1f, 0.85f);
    private static readonly Color Hurt = new(1f, 0.45f, 0.45f, 1f);

    private static void AddClips(SkeletonDataBuilder rig, Layout layout)
    {
        (string Name, string View)[] views = [("Ngang", SIDE), ("Back", BACK), ("", FRONT)];
        foreach (var (suffix, view) in views)
        {
            // The front view has an empty suffix and drops the space with it: "Idle" against "Idle
            // Back". Move clips do not follow this rule, so the front one is "Move Truoc", not
            // "Move".
            var idle = suffix.Length == 0 ? "Idle" : $"Idle {suffix}";
            var move = view switch { SIDE => "Move Ngang", BACK => "Move Back", _ => "Move Truoc" };
            var immortal = suffix.Length == 0 ? "Immortal" : $"Immortal {suffix}";
            var skull = suffix.Length == 0 ? "Eat Skull" : $"Eat Skull {suffix}";
            rig.Clip(idle, c => Idle(new ViewKeys(c, layout, view)), IDLE_SECONDS);
            rig.Clip(move, c => Walk(new ViewKeys(c, layout, view).Show(), WALK_SECONDS, 1f), WALK_SECONDS);
            // At strength 0.6 the side view's legs swing 16.8 degrees instead of 28; the tint adds
            // two flashes a cycle, at 0.1 and 0.3.
            rig.Clip(immortal, c => Walk(new ViewKeys(c, layout, view).Show(), WALK_SECONDS, 0.6f)
                .Tint((0f, White), (0.1f, Flash), (0.2f, White), (0.3f, Flash), (0.4f, White)), WALK_SECONDS);
            rig.Clip(skull, c => Dizzy(new ViewKeys(c, layout, view)), GHOST_SECONDS);
        }
        rig.Clip(CharacterRenderer.HURT_ANIMATION, c => HurtClip(new ViewKeys(c, layout, FRONT)), HURT_SECONDS);
        rig.Clip(CharacterRenderer.DIE_ANIMATION, c => DieClip(new ViewKeys(c, layout, FRONT)), DIE_SECONDS);
        rig.Clip(CharacterRenderer.JUMP_ANIMATION, c => JumpClip(new ViewKeys(c, layout, FRONT)), JUMP_SECONDS);
    }

    /// <summary>
    /// The side view names a single eye, the others a pair. The result serves both as the slot and
    /// as its open look.
    /// </summary>
    private static string Eyes(string view) => view == SIDE ? "eye_open" : "eyes_open";

    private static string EyesLook(string view, string look) => view == SIDE ? $"eye_{look}" : $"eyes_{look}";

    /// <summary>Breathing (a soft squash at the feet), a swaying tail, drifting arms and a blink near the end.</summary>
    private static void Idle(ViewKeys k)
    {
        var v = k.View;
        // Two breaths of 1 s each; 1.035 x 0.965 is about 0.999, so the area hardly changes. One
        // table serves all views, so it keys the side view's arm_front and arm_back as well as
        // arm_l and arm_r.
        k.Show()
            .Scale(v, (0f, V(1f, 1f)), (0.5f, V(1.035f, 0.965f)), (1f, V(1f, 1f)), (1.5f, V(1.035f, 0.965f)), (2f, V(1f, 1f)))
            .Move("head", (0f, V(0f, 0f)), (0.5f, V(0f, -0.012f)), (1f, V(0f, 0f)), (1.5f, V(0f, -0.012f)), (2f, V(0f, 0f)))
            .Rotate("head", (0f, 0f), (1f, -2.5f), (2f, 0f))
            .Rotate("tail", (0f, -4f), (1f, 6f), (2f, -4f))
            .Rotate("arm_front", (0f, 0f), (0.5f, 6f), (1f, 0f), (1.5f, 6f), (2f, 0f))
            .Rotate("arm_back", (0f, 0f), (0.5f, -5f), (1f, 0f), (1.5f, -5f), (2f, 0f))
            .Rotate("arm_l", (0f, 0f), (0.5f, -5f), (1f, 0f), (1.5f, -5f), (2f, 0f))
            .Rotate("arm_r", (0f, 0f), (0.5f, 5f), (1f, 0f), (1.5f, 5f), (2f, 0f))
            .Looks(Eyes(v), (0f, Eyes(v)), (1.35f, EyesLook(v, "closed")), (1.47f, Eyes(v)));
    }

    /// <summary>
    /// A walk cycle of <paramref name="period"/> seconds: legs swing (side) or step (front and back), arms swing
    /// against them, the body bobs twice per cycle with a squash at each footfall, the tail wags.
    /// </summary>
    private static ViewKeys Walk(ViewKeys k, float period, float amount)
    {
        var v = k.View;
        // Quarter points of the cycle: 0.1, 0.2 and 0.3 for a period of 0.4. Each track below ends
        // on the value it starts with, so the loop closes without a jump.
        float q = period * 0.25f, h = period * 0.5f, t = period * 0.75f;
        var swing = 28f * amount;
        // The amount is not applied here: squash, bob, tail and head move equally far in every
        // walk, and only the limbs weaken.
        k.Scale(v, (0f, V(1.04f, 0.96f)), (q, V(0.98f, 1.03f)), (h, V(1.04f, 0.96f)), (t, V(0.98f, 1.03f)), (period, V(1.04f, 0.96f)))
            .Move("body", (0f, V(0f, 0f)), (q, V(0f, 0.035f)), (h, V(0f, 0f)), (t, V(0f, 0.035f)), (period, V(0f, 0f)))
            .Rotate("tail", (0f, 10f), (h, -10f), (period, 10f))
            .Rotate("head", (0f, 0f), (q, -3f), (h, 0f), (t, -3f), (period, 0f));
        if (v == SIDE)
        {
            // The side view faces left: leaning forward is a turn to the left.
            k.Rotate(v, (0f, 4f), (period, 4f))
                .Rotate("leg_front", (0f, swing), (h, -swing), (period, swing))
                .Rotate("leg_back", (0f, -swing), (h, swing), (period, -swing))
                .Rotate("arm_front", (0f, -20f * amount), (h, 20f * amount), (period, -20f * amount))
                .Rotate("arm_back", (0f, 20f * amount), (h, -20f * amount), (period, 20f * amount));
            return k;
        }
        var lift = 0.06f * amount;
        // Both legs run the same path half a period apart: leg_l is highest at 0 and down at h,
        // leg_r highest at h and down at the end.
        return k.Rotate(v, (0f, -3f), (h, 3f), (period, -3f))
            .Move("leg_l", (0f, V(0f, lift)), (q, V(0f, lift * 0.5f)), (h, V(0f, 0f)), (period, V(0f, lift)))
            .Move("leg_r", (0f, V(0f, 0f)), (h, V(0f, lift)), (t, V(0f, lift * 0.5f)), (period, V(0f, 0f)))
            .Rotate("arm_l", (0f, 16f * amount), (h, -16f * amount), (period, 16f * amount))
            .Rotate("arm_r", (0f, 16f * amount), (h, -16f * amount), (period, 16f * amount));
    }

    /// <summary>Under a skull: a slow, wobbling walk in a sickly purple, eyes rolling, mouth agape.</summary>
    private static void Dizzy(ViewKeys k)
    {
        var v = k.View;
        var p = GHOST_SECONDS;
        k.Show((Eyes(v), EyesLook(v, "hurt")), ("mouth", "mouth_open"));
        // The clip's own length is the period, so Walk's last keys land on its end. Walk returns
        // the ViewKeys it was given, which lets the chain go on.
        Walk(k, p, 0.7f)
            .Rotate("head", (0f, -8f), (p * 0.5f, 8f), (p, -8f))
            .Tint((0f, Ghost), (p * 0.5f, GhostLight), (p, Ghost));
    }

    /// <summary>Hit by a blast: flattened, then springing back while shaking, flushed red.</summary>
    private static void HurtClip(ViewKeys k)
    {
        var v = k.View;
        // The shaking shrinks from 8 degrees to 3 and stops at 0.6, after the squash has settled
        // at 0.5; red comes back once more at 0.45.
        k.Show((Eyes(v), EyesLook(v, "hurt")), ("mouth", "mouth_open"))
            .Scale(v, (0f, V(1f, 1f)), (0.08f, V(1.25f, 0.7f)), (0.22f, V(0.88f, 1.15f)), (0.36f, V(1.06f, 0.95f)), (0.5f, V(1f, 1f)))
            .Rotate(v, (0f, 0f), (0.1f, -8f), (0.2f, 8f), (0.3f, -6f), (0.4f, 6f), (0.5f, -3f), (0.6f, 0f))
            .Rotate("arm_l", (0f, 0f), (0.15f, -50f), (0.6f, -20f), (HURT_SECONDS, 0f))
            .Rotate("arm_r", (0f, 0f), (0.15f, 50f), (0.6f, 20f), (HURT_SECONDS, 0f))
            .Tint((0f, Hurt), (0.3f, White), (0.45f, Hurt), (HURT_SECONDS, White));
    }

    /// <summary>Knocked out: a hop, a squash, then a spin that shrinks and fades away.</summary>
    private static void DieClip(ViewKeys k)
    {
        var v = k.View;
        var d = DIE_SECONDS;
        // There is no spin until the squash at 0.5; then 540 degrees, one and a half turns, pass
        // in the remaining 0.7 s while the size falls to 0.05 and the alpha to 0. The clip ends in
        // that pose, not at rest.
        k.Show((Eyes(v), EyesLook(v, "hurt")), ("mouth", "mouth_open"))
            .Move(v, (0f, V(0f, 0f)), (0.25f, V(0f, 0.35f)), (0.5f, V(0f, 0.1f)), (d, V(0f, 0.3f)))
            .Scale(v, (0f, V(1f, 1f)), (0.25f, V(0.9f, 1.15f)), (0.5f, V(1.2f, 0.8f)), (d, V(0.05f, 0.05f)))
            .Rotate(v, (0f, 0f), (0.5f, 0f), (d, 540f))
            .Rotate("arm_l", (0f, 0f), (0.25f, -70f), (d, -90f))
            .Rotate("arm_r", (0f, 0f), (0.25f, 70f), (d, 90f))
            .Tint((0f, White), (0.5f, White), (d, new Color(1f, 1f, 1f, 0f)));
    }

    /// <summary>Through the exit: happy hops with the arms up.</summary>
    private static void JumpClip(ViewKeys k)
    {
        var v = k.View;
        var d = JUMP_SECONDS;
        // The hop peaks at 0.3, half of the clip, with the arms at their highest and the eyes shut
        // from 0.28 to 0.4. First and last keys agree, so hops can follow each other smoothly.
        k.Show(("mouth", "mouth_open"))
            .Move(v, (0f, V(0f, 0f)), (0.1f, V(0f, 0.05f)), (0.3f, V(0f, 0.32f)), (0.5f, V(0f, 0.05f)), (d, V(0f, 0f)))
            .Scale(v, (0f, V(1.15f, 0.85f)), (0.1f, V(0.92f, 1.1f)), (0.3f, V(1f, 1f)), (0.5f, V(0.95f, 1.05f)), (d, V(1.15f, 0.85f)))
            .Rotate("arm_l", (0f, -20f), (0.3f, -75f), (d, -20f))
            .Rotate("arm_r", (0f, 20f), (0.3f, 75f), (d, 20f))
            .Rotate("tail", (0f, -10f), (0.3f, 12f), (d, -10f))
            .Looks(Eyes(v), (0f, Eyes(v)), (0.28f, EyesLook(v, "closed")), (0.4f, Eyes(v)));
    }
}
