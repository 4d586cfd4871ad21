/*
 * Checks the helpers that turn booleans into text and back, and those that start or drop a task
 * without awaiting it. For the task helpers a test captures the log, lets a task fail, succeed or
 * be cancelled, and reads the captured entries, since the log is where such a failure shows up.
 */
using Engine.Diagnostics;

namespace Nuvo.Tests.Services;

public sealed class TaskHelperTests
{
    /// <summary>
    /// The comparison is case-sensitive and has no error path: null, empty and unknown texts read
    /// as false.
    /// </summary>
    [Theory]
    [InlineData("true", true)]
    [InlineData("false", false)]
    [InlineData("TRUE", false)]
    [InlineData("True", false)]
    [InlineData("1", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_the_exact_text_true_reads_as_true(string? text, bool expected) => Assert.Equal(expected, Utils.ToBool(text));

    [Fact]
    public void Booleans_cross_the_bridge_as_lower_case_texts()
    {
        Assert.Equal("true", Utils.ToString(true));
        Assert.Equal("false", Utils.ToString(false));
    }

    [Fact]
    public void NoAwait_logs_a_failure_thrown_before_the_first_await_and_returns()
    {
        using var log = Log.Capture();
        // The lambda throws before it has returned a task, so NoAwait has to catch around the call
        // itself as well as watch the task.
        Utils.NoAwait(() => throw new InvalidOperationException("early"));
        Assert.Contains(log.Errors, e => e.Message.Contains("early"));
    }

    [Fact]
    public void NoAwait_logs_a_failure_that_comes_after_the_caller_has_returned()
    {
        using var log = Log.Capture();
        // Created without RunContinuationsAsynchronously, so SetResult runs the waiting code
        // before it returns and the log can be checked on the next line.
        var gate = new TaskCompletionSource();
        Utils.NoAwait(async () =>
        {
            await gate.Task;
            throw new InvalidOperationException("late");
        });
        Assert.Empty(log.Errors);
        gate.SetResult();
        Assert.Contains(log.Errors, e => e.Message.Contains("late"));
    }

    [Fact]
    public void Forget_writes_the_message_then_the_stack_trace_of_a_faulted_task()
    {
        using var log = Log.Capture();
        var source = new TaskCompletionSource();
        source.Task.Forget();
        Exception thrown;
        // Really thrown and caught, because an exception that was just constructed has a null
        // StackTrace and the comparison below would have no trace to check.
        try { throw new InvalidOperationException("lost"); }
        catch (Exception e) { thrown = e; }
        source.SetException(thrown);
        var errors = log.Errors.Select(e => e.Message).ToArray();
        Assert.Equal(2, errors.Length);
        // The task holds the exception inside an AggregateException; the logged text is that of
        // the inner one.
        Assert.Equal("lost", errors[0]);
        Assert.Equal(thrown.StackTrace, errors[1]);
    }

    [Fact]
    public void Forget_writes_nothing_for_success_or_cancellation()
    {
        using var log = Log.Capture();
        Task.CompletedTask.Forget();
        // The token must already be cancelled, or FromCanceled itself throws.
        Task.FromCanceled(new CancellationToken(true)).Forget();
        Assert.Empty(log.Entries);
    }
}
