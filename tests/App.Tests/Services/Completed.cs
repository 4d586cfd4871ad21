namespace App.Tests.Services;

/// <summary>Reads a task that must already have finished: services over the data service answer without a frame.</summary>
internal static class Completed
{
    public static T Result<T>(Task<T> task)
    {
        Assert.True(task.IsCompleted, "The task needs frames to finish; step the host instead.");
        return task.GetAwaiter().GetResult();
    }
}
