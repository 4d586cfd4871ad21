using Engine.Diagnostics;

namespace Nuvo;

/// <summary>Helpers around fire-and-forget work and the bridge's text form of booleans.</summary>
public static class Utils
{
    /// <summary>Starts the task without awaiting it; a failure, synchronous or later, is logged and swallowed.</summary>
    public static void NoAwait(Func<Task> callable)
    {
        ArgumentNullException.ThrowIfNull(callable);
        _ = RunLogged(callable);
    }

    /// <summary>"true" or "false", as booleans cross the native bridge.</summary>
    public static string ToString(bool value) => value ? "true" : "false";

    /// <summary>True exactly for the text "true" (ordinal); anything else, or no text, is false.</summary>
    public static bool ToBool(string? text) => string.Equals(text, "true", StringComparison.Ordinal);

    private static async Task RunLogged(Func<Task> callable)
    {
        try
        {
            await callable();
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }
}
