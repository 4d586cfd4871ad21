namespace Nuvo;

/// <summary>The debug log that native plug-ins write to.</summary>
public interface ILogger
{
    void Debug(string message);
}
