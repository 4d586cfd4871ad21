/*
 * Runs like an ordinary xunit test case, except that its messages pass through a SkipReporter
 * before they reach the runner.
 */
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Desktop.Tests.Support;

/// <summary>A test case that reports a <see cref="SkipException"/> as a skip (see <see cref="SkipReporter"/>).</summary>
public sealed class SkippableTestCase : XunitTestCase
{
    /// <summary>
    /// Deserialising needs a constructor without parameters; the base class restores the state
    /// afterwards.
    /// </summary>
    [Obsolete("Called by the de-serializer; should only be called by deriving classes for de-serialization purposes")]
    public SkippableTestCase() { }

    public SkippableTestCase(IMessageSink diagnosticMessageSink, TestMethodDisplay defaultMethodDisplay, TestMethodDisplayOptions defaultMethodDisplayOptions,
        ITestMethod testMethod, object[]? testMethodArguments = null)
        : base(diagnosticMessageSink, defaultMethodDisplay, defaultMethodDisplayOptions, testMethod, testMethodArguments) { }

    /// <summary>
    /// The base run must get the wrapping bus: given messageBus itself, it would report skips as
    /// failures.
    /// </summary>
    public override Task<RunSummary> RunAsync(IMessageSink diagnosticMessageSink, IMessageBus messageBus, object[] constructorArguments,
        ExceptionAggregator aggregator, CancellationTokenSource cancellationTokenSource) =>
        SkipReporter.Run(messageBus, bus => base.RunAsync(diagnosticMessageSink, bus, constructorArguments, aggregator, cancellationTokenSource));
}
