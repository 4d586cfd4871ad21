using Engine.Animation;

namespace App;

/// <summary>
/// Builds a creature rig from a figure's bind pose: a "root" bone, one bone and slot per part (slots in the
/// figure's drawing order), alternates as extra attachments of their part's slot. Clip keys for parts the
/// figure lacks are skipped, so one animation recipe serves every figure that has some of its parts.
/// </summary>
public sealed class RigKit
{
    public const string ROOT = "root";

    private readonly HashSet<string> _bones = new();
    private readonly HashSet<string> _slots = new();
    private readonly Dictionary<string, string> _alternates = new();

    public RigKit(string name, IReadOnlyList<CreaturePart> figure, CreatureArt art, float scale = 1f)
    {
        Builder = new SkeletonDataBuilder(name);
        Builder.Bone(ROOT, scaleX: scale, scaleY: scale);
        _bones.Add(ROOT);
        var main = figure.Where(p => p.AlternateOf == null).ToList();
        // Parents before children, whatever the drawing order.
        var pending = new List<CreaturePart>(main);
        while (pending.Count > 0)
        {
            var ready = pending.FindIndex(p => p.Parent == null || _bones.Contains(p.Parent) || main.All(m => m.Part != p.Parent));
            if (ready < 0) break;
            var part = pending[ready];
            pending.RemoveAt(ready);
            var parent = part.Parent != null && _bones.Contains(part.Parent) ? part.Parent : ROOT;
            Builder.Bone(part.Part, parent, part.X, part.Y);
            _bones.Add(part.Part);
        }
        foreach (var part in main.OrderBy(p => p.Order))
        {
            if (!_bones.Contains(part.Part)) continue;
            var sprite = art.Sprite(part.Sprite);
            Builder.Slot(part.Part, part.Part, sprite == null ? null : part.Part);
            _slots.Add(part.Part);
            if (sprite != null) Builder.Attach(part.Part, new SpriteAttachment(part.Part, sprite));
        }
        foreach (var alt in figure.Where(p => p.AlternateOf != null))
        {
            if (!_slots.Contains(alt.AlternateOf!)) continue;
            _alternates[alt.Part] = alt.AlternateOf!;
            var sprite = art.Sprite(alt.Sprite);
            if (sprite != null) Builder.Attach(alt.AlternateOf!, new SpriteAttachment(alt.Part, sprite));
        }
    }

    public SkeletonDataBuilder Builder { get; }

    public bool HasBone(string bone) => _bones.Contains(bone);

    public bool HasSlot(string slot) => _slots.Contains(slot);

    /// <summary>The slot a part or one of its alternates is shown in, or null.</summary>
    public string? SlotOf(string part) => _slots.Contains(part) ? part : _alternates.GetValueOrDefault(part);

    public IEnumerable<string> Slots => _slots;

    /// <summary>The first of the named bones the figure has, or null.</summary>
    public string? First(params string[] bones) => bones.FirstOrDefault(_bones.Contains);

    /// <summary>A clip of <paramref name="duration"/> seconds, keyed through a <see cref="RigClip"/>.</summary>
    public RigKit Clip(string name, float duration, Action<RigClip> build)
    {
        Builder.Clip(name, c => build(new RigClip(this, c)), duration);
        return this;
    }

    public SkeletonData Build() => Builder.Build();
}
