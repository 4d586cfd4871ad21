using System.Runtime.CompilerServices;

namespace Nuvo;

/// <summary>One log line per call, stamped with the caller's source file, line and member (filled in at the call site).</summary>
[Service("NuvoILogManager")]
public interface ILogManager : IService
{
    void Log(
        string message = "",
        [CallerMemberName] string memberName = "",
        [CallerFilePath] string sourceFilePath = "",
        [CallerLineNumber] int sourceLineNumber = 0);
}
