using Engine.Loop;
using Nuvo;

namespace App;

/// <summary>
/// Scene changes over the engine's scene manager: the old scene is torn down (its destroy callbacks run) before
/// the new one is built; the controller is handed back on the next frame, before the new scene's components start.
/// </summary>
public sealed class AssetSceneLoader : ISceneLoader
{
    private readonly GameLoop _loop;

    public AssetSceneLoader(GameLoop loop) => _loop = loop;

    public Task<bool> Initialize() => Task.FromResult(true);

    public void Destroy()
    {
    }

    public async Task<T?> LoadScene<T>(string sceneName) where T : class
    {
        if (!_loop.Scenes.HasScene(sceneName))
            throw new InvalidOperationException($"Cannot load the scene \"{sceneName}\": no scene has that name.");
        var root = _loop.Scenes.LoadScene(sceneName);
        await _loop.NextFrame();
        if (root.IsDestroyed) return null;
        return root.GetInChildren<T>(includeInactive: true) ?? FindInOtherRoots<T>();
    }

    private T? FindInOtherRoots<T>() where T : class
    {
        foreach (var root in _loop.Scene.Roots)
        {
            var found = root.GetInChildren<T>(includeInactive: true);
            if (found != null) return found;
        }
        return null;
    }
}
