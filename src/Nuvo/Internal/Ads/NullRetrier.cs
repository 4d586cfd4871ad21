/*
 * Reports each run as finished without ever calling the processor.
 */
namespace Nuvo.Internal;

/// <summary>Makes no retries.</summary>
public sealed class NullRetrier : IRetrier
{
    public Task Process(Func<Task<bool>> processor) => Task.CompletedTask;

    public void Stop()
    {
    }
}
