using System.Numerics;
using Engine.Animation;
using Engine.Assets;
using Engine.Maths;

namespace Engine.Tests.Animation;

/// <summary>
/// A two-bone arm: "root" at the origin and "arm" one unit to its left (rigs face left), with a "hand" at the
/// arm's tip. "Wave" turns the arm up by 90 degrees over 1 s; "Slide" moves the root 2 units over 0.5 s.
/// </summary>
internal static class TestRig
{
    public static readonly Atlas Atlas = new("rig", "rig.png", 256, 256, 100f);
    public static readonly Sprite Body = Sprite("body");
    public static readonly Sprite Arm = Sprite("arm");
    public static readonly Sprite OrangeBody = Sprite("body-orange");
    public static readonly Sprite ArmUp = Sprite("arm-up");
    public static readonly Color Orange = new(1f, 0.5f, 0f);

    public static SkeletonData Build(string name = "arm-rig") => new SkeletonDataBuilder(name)
        .Bone("root")
        .Bone("arm", parent: "root", x: -1f)
        .Bone("hand", parent: "arm", x: -1f)
        .Slot("body", bone: "root", attachment: "body")
        .Slot("arm", bone: "arm", attachment: "arm")
        .Attach("body", new SpriteAttachment("body", Body))
        .Attach("arm", new SpriteAttachment("arm", Arm, x: -0.5f))
        .Attach("arm", new SpriteAttachment("arm-up", ArmUp, x: -0.5f))
        .Skin("Orange", s => s.Attach("body", new SpriteAttachment("body", OrangeBody)).Tint("arm", Orange))
        .Clip("Wave", c => c.Rotate("arm", (0f, 0f), (1f, -90f)))
        .Clip("Slide", c => c.Translate("root", (0f, Vector2.Zero), (0.5f, new Vector2(2f, 0f))))
        .Clip("Flash", c => c
            .Color("body", (0f, Color.White), (1f, new Color(1f, 1f, 1f, 0f)))
            .Attachment("arm", (0.5f, "arm-up"), (0.75f, null))
            .Rotate("arm", CurveType.Stepped, (0f, 0f), (0.5f, 30f)))
        .Build();

    private static Sprite Sprite(string name)
    {
        var s = new Sprite(Atlas, name, 0, 0, 100, 100, new Vector2(0.5f, 0.5f));
        Atlas.Add(s);
        return s;
    }
}
