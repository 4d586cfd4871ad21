using Nuvo;

namespace App.Tests.Services;

/// <summary>A log service that keeps the messages written through it.</summary>
internal sealed class RecordingLogManager : ILogManager
{
    public List<string> Messages { get; } = new();

    public Task<bool> Initialize() => Task.FromResult(true);

    public void Destroy()
    {
    }

    public void Log(string message = "", string memberName = "", string sourceFilePath = "", int sourceLineNumber = 0) => Messages.Add(message);
}
