using Engine.Diagnostics;

namespace Nuvo.Host;

/// <summary>
/// Runs a call into the SDK on a thread of the simulated phone side, as the real one calls back on its own threads.
/// The caller waits only for the hand-over (the SDK queues the message for its main thread at once), so frames stay
/// deterministic in tests.
/// </summary>
internal static class PhoneThread
{
    public static void Run(string what, Action call)
    {
        var worker = new System.Threading.Thread(() =>
        {
            try
            {
                call();
            }
            catch (Exception e)
            {
                Log.Exception(e, "The simulated phone side failed to deliver " + what);
            }
        })
        {
            IsBackground = true,
            Name = "Simulated phone",
        };
        worker.Start();
        worker.Join();
    }
}
