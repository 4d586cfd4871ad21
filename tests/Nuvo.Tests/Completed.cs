namespace Nuvo.Tests;

internal static class Completed
{
    /// <summary>The result of a task that must already have finished (the frame loop drove it).</summary>
    public static T Result<T>(Task<T> task)
    {
        Assert.True(task.IsCompleted, "The task has not finished.");
        return task.GetAwaiter().GetResult();
    }
}
