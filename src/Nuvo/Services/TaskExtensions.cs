using Engine.Diagnostics;

namespace Nuvo;

public static class TaskExtensions
{
    /// <summary>
    /// Lets a running task go: if it faults, its message and then its stack trace are logged as two errors.
    /// Success and cancellation write nothing. The continuation only logs, so it may run on any thread.
    /// </summary>
    public static void Forget(this Task task)
    {
        ArgumentNullException.ThrowIfNull(task);
        task.ContinueWith(static t =>
        {
            var e = t.Exception?.InnerExceptions.Count == 1 ? t.Exception.InnerException! : (Exception?)t.Exception;
            if (e == null) return;
            Log.Error(e.Message);
            Log.Error(e.StackTrace ?? "");
        }, CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }
}
