using Nuvo;

namespace App.Tests.UI;

/// <summary>A log service that writes "log member" to the journal and keeps the source locations.</summary>
internal sealed class FakeLogManager(Journal journal) : ILogManager
{
    public List<(string Member, string File, int Line)> Lines { get; } = new();

    public Task<bool> Initialize() => Task.FromResult(true);

    public void Destroy()
    {
    }

    public void Log(string message = "", string memberName = "", string sourceFilePath = "", int sourceLineNumber = 0)
    {
        Lines.Add((memberName, sourceFilePath, sourceLineNumber));
        journal.Add("log " + memberName);
    }
}
