using Engine.Rendering;
using Engine.Scenes;
using Engine.Tweening;

namespace App;

/// <summary>
/// The hero's speech bubble: shows its lines one after another, each for an equal share of the duration, then
/// hides and calls back. Showing again stops the running sequence without its final callback.
/// </summary>
public sealed class DialogBox : Component
{
    private Renderer? _background;
    private readonly List<TextRenderer> _texts = new();
    private Sequence? _tween;

    /// <summary>The panel behind the lines; its node (with the tail under it) is shown and hidden.</summary>
    public Renderer? Background
    {
        get => _background;
        set => _background = value;
    }

    /// <summary>The line for <see cref="CharacterDialog"/> value i is at index i.</summary>
    public List<TextRenderer> Texts => _texts;

    /// <summary>True while a sequence runs.</summary>
    public bool IsShowing => _tween is { IsKilled: false, IsComplete: false };

    public void Show(float duration, List<CharacterDialog> items, Action? callback)
    {
        _tween?.Kill();
        _tween = null;
        SetBackground(false);
        foreach (var text in _texts) text.Enabled = false;

        var sequence = Node.Sequence();
        sequence.AppendCallback(() => SetBackground(true));
        var share = items.Count == 0 ? 0f : duration / items.Count;
        foreach (var item in items)
        {
            var text = Line(item);
            sequence.AppendCallback(() => { if (text != null) text.Enabled = true; });
            sequence.AppendInterval(share);
            sequence.AppendCallback(() => { if (text != null) text.Enabled = false; });
        }
        sequence.AppendCallback(() =>
        {
            SetBackground(false);
            callback?.Invoke();
        });
        _tween = sequence;
    }

    /// <summary>The line shown now, or null.</summary>
    public CharacterDialog? ShownLine
    {
        get
        {
            for (var i = 0; i < _texts.Count; i++)
                if (_texts[i].Enabled) return (CharacterDialog)i;
            return null;
        }
    }

    public bool IsBackgroundShown => _background != null && _background.Node.ActiveInHierarchy;

    protected override void OnDestroy()
    {
        _tween?.Kill();
        _tween = null;
    }

    private TextRenderer? Line(CharacterDialog item) => (uint)item < (uint)_texts.Count ? _texts[(int)item] : null;

    private void SetBackground(bool shown)
    {
        _background?.Node.SetActive(shown);
    }
}
