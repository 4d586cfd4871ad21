using Engine.Maths;

namespace Engine.Animation;

/// <summary>A posed slot: its colour and the attachment it shows, resolved through the skeleton's skin.</summary>
public sealed class Slot
{
    private readonly Skeleton _skeleton;
    private string? _attachmentName;
    private string? _otherName;
    private SpriteAttachment? _otherAttachment;

    internal Slot(SlotData data, Bone bone, Skeleton skeleton)
    {
        Data = data;
        Bone = bone;
        _skeleton = skeleton;
    }

    public SlotData Data { get; }

    public Bone Bone { get; }

    public string Name => Data.Name;

    public Color Color { get; set; } = Color.White;

    /// <summary>The tint of the worn skin for this slot (white when it gives none).</summary>
    public Color SkinTint { get; internal set; } = Color.White;

    /// <summary>The attachment shown, or null when the name is null or no skin has it.</summary>
    public SpriteAttachment? Attachment { get; private set; }

    public string? AttachmentName
    {
        get => _attachmentName;
        set
        {
            if (value == _attachmentName && (value == null || Attachment != null)) return;
            // A pose puts the setup attachment back and then the clip's: the one replaced is kept, so switching
            // back needs no look-up.
            var replacedName = _attachmentName;
            var replaced = Attachment;
            Attachment = value == null ? null
                : _otherAttachment != null && value == _otherName ? _otherAttachment
                : _skeleton.FindAttachment(Data.Index, value);
            _attachmentName = value;
            _otherName = replacedName;
            _otherAttachment = replaced;
        }
    }

    public void SetToSetupPose()
    {
        Color = Data.Color;
        AttachmentName = Data.AttachmentName;
    }

    /// <summary>Re-reads the attachment after a skin change.</summary>
    internal void Resolve()
    {
        _otherName = null;
        _otherAttachment = null;
        Attachment = _attachmentName == null ? null : _skeleton.FindAttachment(Data.Index, _attachmentName);
    }
}
