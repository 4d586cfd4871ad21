using System.Numerics;
using Engine.Animation;
using Engine.Assets;

namespace App;

/// <summary>
/// The dinosaur hero's skeletal rig, built from the part sprites of the "creatures" atlas and their bind pose.
/// One rig holds the three views (side, facing left; front; back), each under its own root bone at the feet so
/// that squash and stretch keep the feet on the ground; every clip shows the slots of one view. The four skins
/// swap every part's sprite. The setup pose shows the front view. Parts the atlas lacks are left out, so a rig without pictures still plays every clip.
/// </summary>
public static partial class HeroRig
{
    public const string NAME = "Hero";
    public const string SIDE = "side";
    public const string FRONT = "front";
    public const string BACK = "back";

    /// <summary>Where the feet touch the ground, below the cell centre the hero stands on.</summary>
    public const float FEET_Y = -0.4f;

    private static readonly string[] Views = [SIDE, FRONT, BACK];

    public static readonly string[] SkinNames =
    [
        CharacterRenderer.SkinNameOf(CharacterSkin.Skin1),
        CharacterRenderer.SkinNameOf(CharacterSkin.Skin2),
        CharacterRenderer.SkinNameOf(CharacterSkin.Skin3),
        CharacterRenderer.SkinNameOf(CharacterSkin.Skin4),
    ];

    public static SkeletonData Build(Atlas? atlas, CreatureParts parts)
    {
        var rig = new SkeletonDataBuilder(NAME);
        var layout = new Layout();
        rig.Bone("root");
        foreach (var view in Views)
        {
            rig.Bone(view, "root", 0f, FEET_Y);
            layout.Bones.Add(view);
            // Every skin shares the bind pose; the first skin's is taken.
            var bind = parts.Of(Figure(SkinNames[0], view));
            AddBones(rig, layout, view, bind);
            AddSlots(rig, layout, view, bind);
        }
        AddAttachments(rig, layout, atlas, parts);
        AddClips(rig, layout);
        return rig.Build();
    }

    public static string Figure(string skin, string view) => $"hero/{skin}/{view}";

    public static string Slot(string view, string part) => $"{view}/{part}";

    private static void AddBones(SkeletonDataBuilder rig, Layout layout, string view, IReadOnlyList<CreaturePart> bind)
    {
        // Parents before children: keep adding the parts whose parent is already there.
        var pending = bind.Where(p => p.AlternateOf == null).ToList();
        while (pending.Count > 0)
        {
            var ready = pending.FindIndex(p => p.Parent == null || layout.Bones.Contains(Slot(view, p.Parent)));
            if (ready < 0) break;
            var part = pending[ready];
            pending.RemoveAt(ready);
            var name = Slot(view, part.Part);
            if (part.Parent == null) rig.Bone(name, view, part.X, part.Y - FEET_Y);
            else rig.Bone(name, Slot(view, part.Parent), part.X, part.Y);
            layout.Bones.Add(name);
        }
    }

    private static void AddSlots(SkeletonDataBuilder rig, Layout layout, string view, IReadOnlyList<CreaturePart> bind)
    {
        var slots = new List<string>();
        foreach (var part in bind.Where(p => p.AlternateOf == null).OrderBy(p => p.Order))
        {
            var name = Slot(view, part.Part);
            if (!layout.Bones.Contains(name)) continue;
            // The front view is the setup pose, so a figure that has not been told to play still shows.
            rig.Slot(name, name, view == FRONT ? part.Part : null);
            slots.Add(part.Part);
            layout.SlotOfPart[(view, part.Part)] = name;
            foreach (var alternate in bind.Where(p => p.AlternateOf == part.Part))
                layout.SlotOfPart[(view, alternate.Part)] = name;
        }
        layout.ViewSlots[view] = slots;
    }

    private static void AddAttachments(SkeletonDataBuilder rig, Layout layout, Atlas? atlas, CreatureParts parts)
    {
        for (var s = 0; s < SkinNames.Length; s++)
        {
            var skin = SkinNames[s];
            var attachments = new List<(string Slot, SpriteAttachment Attachment)>();
            foreach (var view in Views)
            {
                foreach (var part in parts.Of(Figure(skin, view)))
                {
                    if (!layout.SlotOfPart.TryGetValue((view, part.Part), out var slot)) continue;
                    var sprite = atlas?.Find(part.Sprite);
                    if (sprite == null) continue;
                    attachments.Add((slot, new SpriteAttachment(part.Part, sprite)));
                    layout.Attachments.Add((view, part.Part));
                }
            }
            if (s == 0)
                foreach (var (slot, attachment) in attachments) rig.Attach(slot, attachment);
            rig.Skin(skin, b =>
            {
                foreach (var (slot, attachment) in attachments) b.Attach(slot, attachment);
            });
        }
    }

    /// <summary>What the clips may key: the bones made, each view's slots in drawing order, parts with pictures.</summary>
    private sealed class Layout
    {
        public readonly HashSet<string> Bones = new();
        public readonly Dictionary<(string View, string Part), string> SlotOfPart = new();
        public readonly Dictionary<string, List<string>> ViewSlots = new();
        public readonly HashSet<(string View, string Part)> Attachments = new();
    }

    private static Vector2 V(float x, float y) => new(x, y);
}
