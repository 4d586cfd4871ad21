using System.Collections;
using Engine.Assets;
using Engine.Diagnostics;
using Engine.Loop;

namespace Nuvo;

/// <summary>
/// An engine asset load that finishes on a later frame, as the engine's asynchronous loads do. It can be yielded
/// from a dispatcher routine (which waits until <see cref="IsDone"/>) or awaited (<see cref="IEnumeratorAwaitExtensions"/>).
/// A load that finds nothing completes with no asset.
/// </summary>
public sealed class AssetLoadRequest : IEnumerator
{
    private readonly GameLoop _loop;
    // A clip still being made elsewhere is waited for at most this long, then loaded (and waited for) anyway.
    public const int MAX_WAIT_FRAMES = 1200;

    private readonly Func<object?> _load;
    private readonly Func<bool>? _isReady;
    private readonly long _startFrame;
    private bool _done;
    private object? _asset;

    /// <param name="isReady">When given, the load waits (frame by frame, not blocking) until it says the asset is ready.</param>
    public AssetLoadRequest(GameLoop loop, Func<object?> load, Func<bool>? isReady = null)
    {
        _loop = loop ?? throw new ArgumentNullException(nameof(loop));
        _load = load ?? throw new ArgumentNullException(nameof(load));
        _isReady = isReady;
        _startFrame = loop.FrameCount;
    }

    /// <summary>A request for the audio clip at a resource path ("Audio/sfx-click").</summary>
    public static AssetLoadRequest Audio(GameLoop loop, string path) =>
        new(loop, () => loop.Assets.LoadAudio(path), () => loop.Assets.IsAudioReady(path));

    /// <summary>A request for a text asset ("Configs/analytics_config").</summary>
    public static AssetLoadRequest Text(GameLoop loop, string path) => new(loop, () => loop.Assets.LoadText(path));

    /// <summary>True from the frame after the request was made; the asset is read then.</summary>
    public bool IsDone
    {
        get
        {
            if (_done) return true;
            if (_loop.FrameCount <= _startFrame) return false;
            if (_isReady != null && _loop.FrameCount - _startFrame < MAX_WAIT_FRAMES && !SafeIsReady()) return false;
            _done = true;
            try
            {
                _asset = _load();
            }
            catch (AssetException e)
            {
                Log.Warning(e.Message);
            }
            catch (Exception e)
            {
                // A broken asset builder must not leave its awaiter pending for ever.
                Log.Exception(e, "Loading an asset failed");
            }
            return true;
        }
    }

    private bool SafeIsReady()
    {
        try { return _isReady!(); }
        catch (Exception e)
        {
            Log.Exception(e, "Checking an asset failed");
            return true;
        }
    }

    /// <summary>The loaded asset, or null while loading or when nothing was found.</summary>
    public object? Asset => IsDone ? _asset : null;

    object? IEnumerator.Current => null;

    bool IEnumerator.MoveNext() => !IsDone;

    void IEnumerator.Reset() => throw new NotSupportedException();
}
