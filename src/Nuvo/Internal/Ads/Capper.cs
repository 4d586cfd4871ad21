namespace Nuvo.Internal;

/// <summary>
/// Refuses for <c>interval</c> seconds after each accepted action, and while locked. Every <see cref="Cap"/> starts
/// its own wait and the first wait to end frees the capper. Waits run on the frame clock.
/// </summary>
public sealed class Capper : ICapper
{
    private readonly float _interval;
    private bool _capped;
    private bool _locked;
    private readonly TimeProvider? _clock;

    public Capper(float interval, TimeProvider? clock = null)
    {
        _interval = interval;
        _clock = clock;
    }

    public bool IsCapped => _capped || _locked;

    public void Cap()
    {
        _capped = true;
        var clock = AdTime.Resolve(_clock);
        Utils.NoAwait(async () =>
        {
            await AdTime.Delay(_interval, clock);
            _capped = false;
        });
    }

    public void Lock() => _locked = true;

    public void Unlock() => _locked = false;
}
