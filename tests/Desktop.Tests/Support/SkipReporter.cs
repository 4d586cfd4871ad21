using Xunit.Abstractions;
using Xunit.Sdk;

namespace Desktop.Tests.Support;

/// <summary>
/// Stands between a test case and the runner's message bus: a test that failed with a <see cref="SkipException"/>
/// is reported as skipped with the exception's message, and the run summary counts it so.
/// </summary>
public sealed class SkipReporter(IMessageBus inner) : IMessageBus
{
    private static readonly string SkipType = typeof(SkipException).FullName!;

    public int Skipped { get; private set; }

    public static async Task<RunSummary> Run(IMessageBus messageBus, Func<IMessageBus, Task<RunSummary>> run)
    {
        using var reporter = new SkipReporter(messageBus);
        var summary = await run(reporter);
        summary.Failed -= reporter.Skipped;
        summary.Skipped += reporter.Skipped;
        return summary;
    }

    public bool QueueMessage(IMessageSinkMessage message)
    {
        if (message is ITestFailed failed && failed.ExceptionTypes.Length > 0 && failed.ExceptionTypes[0] == SkipType)
        {
            Skipped++;
            return inner.QueueMessage(new TestSkipped(failed.Test, failed.Messages[0]));
        }
        return inner.QueueMessage(message);
    }

    // The runner owns the bus underneath.
    public void Dispose() { }
}
