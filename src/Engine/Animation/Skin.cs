using Engine.Maths;

namespace Engine.Animation;

/// <summary>
/// A named set of attachments per slot and of slot tints. A skeleton looks an attachment up in its skin first,
/// then in the rig's default skin, so a skin only holds what it changes.
/// </summary>
public sealed class Skin
{
    private readonly Dictionary<(int Slot, string Name), SpriteAttachment> _attachments = new();
    private readonly Dictionary<int, Color> _tints = new();

    internal Skin(string name) => Name = name;

    public string Name { get; }

    public int AttachmentCount => _attachments.Count;

    public SpriteAttachment? FindAttachment(int slotIndex, string name) =>
        _attachments.GetValueOrDefault((slotIndex, name));

    /// <summary>The tint this skin gives a slot, if it gives one.</summary>
    public bool TryGetTint(int slotIndex, out Color tint) => _tints.TryGetValue(slotIndex, out tint);

    internal void SetAttachment(int slotIndex, SpriteAttachment attachment) => _attachments[(slotIndex, attachment.Name)] = attachment;

    internal void SetTint(int slotIndex, Color tint) => _tints[slotIndex] = tint;
}
