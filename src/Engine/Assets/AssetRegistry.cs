using Engine.Audio;
using Engine.Loop;
using Engine.Scenes;

namespace Engine.Assets;

/// <summary>
/// Everything the game loads by key or path: templates (node builders: entities, dialogs), text assets
/// ("Configs/analytics_config" is Content/Configs/analytics_config.json), atlases and their sprites, and audio clips.
/// In-memory registrations win over files, so tests can supply any asset.
/// </summary>
public sealed class AssetRegistry
{
    private static readonly string[] TextExtensions = [".json", ".txt", ".tmj", ".tsj"];
    private readonly GameLoop _loop;
    private readonly Dictionary<string, Func<Node>> _templates = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _texts = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Atlas> _atlases = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<AudioClip>> _audioFactories = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioClip> _audio = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<bool>> _audioReady = new(StringComparer.Ordinal);

    internal AssetRegistry(GameLoop loop, string? contentRoot)
    {
        _loop = loop;
        ContentRoot = contentRoot;
    }

    /// <summary>The folder the content files live in, or null when everything is registered in memory.</summary>
    public string? ContentRoot { get; }

    // Templates

    public void RegisterTemplate(string key, Func<Node> builder)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        _templates[key] = builder ?? throw new ArgumentNullException(nameof(builder));
    }

    public bool HasTemplate(string key) => _templates.ContainsKey(key);

    /// <summary>Builds the template and attaches it under <paramref name="parent"/> (or as a scene root).</summary>
    public Node Instantiate(string key, Node? parent = null)
    {
        if (!_templates.TryGetValue(key, out var builder))
            throw new AssetException($"Cannot find the template \"{key}\".");
        var node = builder();
        if (parent != null) node.SetParent(parent);
        else _loop.Scene.AddRoot(node);
        return node;
    }

    /// <summary>As <see cref="Instantiate"/>, completing on a later frame as engine loads do.</summary>
    public async Task<Node> InstantiateAsync(string key, Node? parent = null)
    {
        await _loop.NextFrame();
        return Instantiate(key, parent);
    }

    // Text assets

    public void RegisterText(string path, string text) => _texts[path] = text;

    /// <summary>A text asset; false when there is none. A file that exists but cannot be read throws <see cref="AssetException"/>.</summary>
    public bool TryLoadText(string path, out string text)
    {
        if (_texts.TryGetValue(path, out text!)) return true;
        var file = ResolveTextFile(path);
        if (file == null) return false;
        try { text = File.ReadAllText(file); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new AssetException($"Cannot read {file}: {e.Message}", e);
        }
        return true;
    }

    /// <summary>
    /// The file a text asset is read from, for messages: the file found, else where it belongs (a path without an
    /// extension is a .json file), else the asset's own path when everything is in memory.
    /// </summary>
    public string TextFileName(string path)
    {
        if (ResolveTextFile(path) is { } file) return file;
        if (ContentRoot == null) return path;
        return Path.Combine(ContentRoot, TextExtensions.Contains(Path.GetExtension(path)) ? path : path + ".json");
    }

    public string LoadText(string path)
    {
        if (TryLoadText(path, out var text)) return text;
        throw new AssetException($"Cannot find the text asset \"{path}\" (looked in {ContentRoot ?? "memory"}).");
    }

    /// <summary>Loads a text asset, completing on a later frame.</summary>
    public async Task<string> LoadTextAsync(string path)
    {
        await _loop.NextFrame();
        return LoadText(path);
    }

    /// <summary>The full path of a content file (for readers that resolve relative files themselves).</summary>
    public string? ResolveFile(string relativePath)
    {
        if (ContentRoot == null) return null;
        var full = Path.GetFullPath(Path.Combine(ContentRoot, relativePath));
        return File.Exists(full) ? full : null;
    }

    private string? ResolveTextFile(string path)
    {
        if (ContentRoot == null) return null;
        var direct = Path.Combine(ContentRoot, path);
        if (Path.HasExtension(path) && File.Exists(direct)) return direct;
        foreach (var ext in TextExtensions)
            if (File.Exists(direct + ext)) return direct + ext;
        return null;
    }

    // Atlases and sprites

    public void RegisterAtlas(Atlas atlas) => _atlases[atlas.Name] = atlas;

    /// <summary>The atlas Content/Art/{name}.json, read once.</summary>
    public Atlas LoadAtlas(string name)
    {
        if (_atlases.TryGetValue(name, out var atlas)) return atlas;
        var path = ContentRoot == null ? null : Path.Combine(ContentRoot, "Art", name + ".json");
        if (path == null || !File.Exists(path))
            throw new AssetException($"Cannot find the atlas \"{name}\" ({path ?? "no content folder"}).");
        atlas = AtlasReader.Read(path);
        _atlases[name] = atlas;
        AtlasLoaded?.Invoke(atlas);
        return atlas;
    }

    /// <summary>
    /// Raised when an atlas's index has been read from its file, so the host can check and start on its image; an
    /// <see cref="AssetException"/> from a handler fails the load.
    /// </summary>
    public event Action<Atlas>? AtlasLoaded;

    public IReadOnlyCollection<Atlas> LoadedAtlases => _atlases.Values;

    public Sprite GetSprite(string atlas, string name) => LoadAtlas(atlas).Get(name);

    public Sprite? FindSprite(string atlas, string name)
    {
        try { return LoadAtlas(atlas).Find(name); }
        catch (AssetException) { return null; }
    }

    // Audio

    /// <summary>Registers a clip made on first use (the game synthesises its sounds).</summary>
    public void RegisterAudio(string path, Func<AudioClip> factory)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        _audioFactories[path] = factory ?? throw new ArgumentNullException(nameof(factory));
        _audio.Remove(path);
    }

    /// <summary>
    /// Registers a clip made elsewhere (on a worker thread): <paramref name="isReady"/> tells whether
    /// <paramref name="factory"/> would answer at once, so asynchronous loads can wait for it without blocking a frame.
    /// </summary>
    public void RegisterAudio(string path, Func<AudioClip> factory, Func<bool> isReady)
    {
        RegisterAudio(path, factory);
        _audioReady[path] = isReady ?? throw new ArgumentNullException(nameof(isReady));
    }

    public void RegisterAudio(string path, AudioClip clip) => _audio[path] = clip;

    /// <summary>True when loading the clip would not have to wait for it to be made.</summary>
    public bool IsAudioReady(string path) => _audio.ContainsKey(path) || !_audioReady.TryGetValue(path, out var ready) || ready();

    public bool HasAudio(string path) => _audio.ContainsKey(path) || _audioFactories.ContainsKey(path);

    public IEnumerable<string> AudioPaths => _audio.Keys.Union(_audioFactories.Keys);

    public AudioClip LoadAudio(string path)
    {
        if (_audio.TryGetValue(path, out var clip)) return clip;
        if (!_audioFactories.TryGetValue(path, out var factory))
            throw new AssetException($"Cannot find the audio clip \"{path}\".");
        clip = factory();
        _audio[path] = clip;
        return clip;
    }
}
