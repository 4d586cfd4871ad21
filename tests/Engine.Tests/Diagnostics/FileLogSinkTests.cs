/*
 * Opens a FileLogSink on the same path three times in a temporary folder and checks that the
 * newest log and the one before it are what remains.
 */
using Engine.Diagnostics;

namespace Engine.Tests.Diagnostics;

public sealed class FileLogSinkTests : IDisposable
{
    /// <summary>
    /// The random part gives each test instance its own folder, so the file count is not upset by
    /// other runs.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "fusegrid-log-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try { Directory.Delete(_dir, true); }
        catch (IOException) { }
    }

    [Fact]
    public void Each_start_keeps_the_previous_log_and_only_that_one()
    {
        var path = Path.Combine(_dir, "fusegrid.log");
        foreach (var run in new[] { "first", "second", "third" })
        {
            // Disposed at the end of each pass, so the file is closed before the next sink takes
            // over the path.
            using var sink = new FileLogSink(path);
            sink.Write(LogLevel.Error, run + " run");
        }

        Assert.Equal("[error] third run", File.ReadAllText(path).Trim());
        Assert.Equal("[error] second run", File.ReadAllText(path + FileLogSink.PreviousSuffix).Trim());
        Assert.Equal(2, Directory.GetFiles(_dir).Length);
    }
}
