/*
 * Animates the exit block by scaling its anchor layer and tinting its main renderer in one endless
 * sequence, held in a tween field shared with the rest of the class. The block's step starts it,
 * and the end and destroy handlers stop it.
 */
using Engine.Maths;
using Engine.Tweening;

namespace App;

/// <summary>The exit block's pulse: it shows the player which block hides the exit.</summary>
public sealed partial class Block
{
    public const float PULSE_STEP_SECONDS = 0.25f;

    private static readonly Color PulseGrey = new(0.5f, 0.5f, 0.5f, 1f);

    private void StartPulse()
    {
        // Ends an earlier sequence first; overwriting the field would lose the only handle for
        // stopping it.
        StopPulse();
        if (_anchorLayer == null || _renderer == null) return;
        var anchor = _anchorLayer.Transform;
        // Each Join runs beside the Append before it, so four steps of 0.25 s make a one-second
        // cycle: scale 0.8, 1, 1.2, 1, grey at both extremes.
        _tween = _anchorLayer.Sequence()
            .Append(anchor.ScaleTo(0.8f, PULSE_STEP_SECONDS).SetEase(Ease.Linear))
            .Join(_renderer.ColorTo(PulseGrey, PULSE_STEP_SECONDS).SetEase(Ease.Linear))
            .Append(anchor.ScaleTo(1f, PULSE_STEP_SECONDS).SetEase(Ease.Linear))
            .Join(_renderer.ColorTo(Color.White, PULSE_STEP_SECONDS).SetEase(Ease.Linear))
            .Append(anchor.ScaleTo(1.2f, PULSE_STEP_SECONDS).SetEase(Ease.Linear))
            .Join(_renderer.ColorTo(PulseGrey, PULSE_STEP_SECONDS).SetEase(Ease.Linear))
            .Append(anchor.ScaleTo(1f, PULSE_STEP_SECONDS).SetEase(Ease.Linear))
            .Join(_renderer.ColorTo(Color.White, PULSE_STEP_SECONDS).SetEase(Ease.Linear))
            .SetLoops(-1);
    }

    /// <summary>Completes a running pulse and puts the block back to its plain look.</summary>
    private void StopPulse()
    {
        if (_tween != null)
        {
            _tween.Kill(complete: true);
            _tween = null;
        }
        // Reset after the kill, since completing the tween may itself write scale and colour.
        if (_anchorLayer != null) _anchorLayer.Transform.LocalScale = System.Numerics.Vector2.One;
        if (_renderer != null) _renderer.Color = Color.White;
    }
}
