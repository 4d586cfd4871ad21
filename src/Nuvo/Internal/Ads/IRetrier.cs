namespace Nuvo.Internal;

/// <summary>Repeats a failed operation in the background until it succeeds or is stopped.</summary>
public interface IRetrier
{
    /// <summary>Runs the processor (true = success) with waits between attempts; returns at once when a run is under way.</summary>
    Task Process(Func<Task<bool>> processor);

    /// <summary>Ends the running run after its current wait.</summary>
    void Stop();
}
