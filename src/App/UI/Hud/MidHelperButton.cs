using System.Numerics;
using Engine.Scenes;
using Engine.Tweening;
using Nuvo;

namespace App;

/// <summary>The helper offered during a level once the clock runs low; it pulses from creation on, also while hidden.</summary>
public sealed class MidHelperButton : Component
{
    private IReadOnlyList<Node> _layers = [];
    private IAudioManager? _audioManager;
    private ILogManager? _logManager;
    private MidHelperType _type;
    private Sequence? _tween;

    public MidHelperType Type
    {
        get => _type;
        set
        {
            _type = value;
            RefreshType();
        }
    }

    public Action? Pressed { get; set; }

    /// <summary>The pulse (for tests and the scene's tear-down).</summary>
    internal Sequence? Pulse => _tween;

    /// <summary>The press handler the button calls.</summary>
    public void OnPressed()
    {
        _logManager?.Log("");
        _audioManager?.PlaySound(Audio.Click);
        Pressed?.Invoke();
    }

    internal void Bind(IReadOnlyList<Node> layers)
    {
        _layers = layers;
        RefreshType();
    }

    protected override void OnCreate()
    {
        _audioManager = ServiceLocator.Resolve<IAudioManager>();
        _logManager = ServiceLocator.Resolve<ILogManager>();
        var sequence = Node.Sequence();
        sequence.Append(Transform.ScaleTo(new Vector2(1.1f, 1.1f), 0.35f));
        sequence.Append(Transform.ScaleTo(Vector2.One, 0.35f));
        sequence.Ease = Ease.OutSine;
        sequence.Loops = -1;
        sequence.LoopType = LoopType.Restart;
        _tween = sequence;
        RefreshType();
    }

    protected override void OnDestroy() => _tween?.Kill();

    private void RefreshType()
    {
        for (var i = 0; i < _layers.Count; i++) _layers[i].SetActive(i == (int)_type);
    }
}
