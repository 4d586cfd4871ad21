/*
 * A scene loader that loads nothing: initialising succeeds and LoadScene completes at once with
 * null.
 */
using Nuvo;

namespace App.Tests.UI;

internal sealed class FakeSceneLoader : ISceneLoader
{
    public Task<bool> Initialize() => Task.FromResult(true);

    public void Destroy()
    {
    }

    public Task<T?> LoadScene<T>(string sceneName) where T : class => Task.FromResult<T?>(null);
}
