namespace Nuvo;

/// <summary>Loads a scene by name and hands back its root controller, so the caller can configure it at once.</summary>
[Service("ISceneLoader")]
public interface ISceneLoader : IService
{
    Task<T?> LoadScene<T>(string sceneName) where T : class;
}
