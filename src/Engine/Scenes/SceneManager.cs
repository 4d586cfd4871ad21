using Engine.Loop;

namespace Engine.Scenes;

/// <summary>
/// Loads scenes by name from registered builders. A load destroys the current scene's roots
/// (their <see cref="Component.OnDestroy"/> runs first), then builds the new scene; its components start on the next frame.
/// </summary>
public sealed class SceneManager
{
    private readonly Dictionary<string, Func<Scene, Node>> _builders = new(StringComparer.Ordinal);
    private readonly GameLoop _loop;

    internal SceneManager(GameLoop loop) => _loop = loop;

    /// <summary>Raised after a scene has been built, with its name.</summary>
    public event Action<string>? SceneLoaded;

    public string CurrentSceneName => _loop.Scene.Name;

    public bool HasScene(string name) => _builders.ContainsKey(name);

    /// <summary>Registers a builder that creates the scene's root node (the builder may add more roots).</summary>
    public void Register(string name, Func<Scene, Node> builder)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(builder);
        _builders[name] = builder;
    }

    public void Register(string name, Func<Node> builder) => Register(name, _ => builder());

    /// <summary>Loads the scene and returns its root node.</summary>
    public Node LoadScene(string name)
    {
        if (!_builders.TryGetValue(name, out var builder))
            throw new InvalidOperationException($"Cannot find the scene \"{name}\".");
        _loop.Scene.DestroyNonPersistent();
        _loop.Scene.Name = name;
        var root = builder(_loop.Scene);
        _loop.Scene.AddRoot(root);
        SceneLoaded?.Invoke(name);
        return root;
    }

    /// <summary>Loads the scene and returns the component of type T on its root (its controller).</summary>
    public T LoadScene<T>(string name) where T : class =>
        LoadScene(name).Get<T>() ?? throw new InvalidOperationException($"The scene \"{name}\" has no {typeof(T).Name} on its root.");
}
