/*
 * Checks that PreferencesStore keeps string values in a JSON file and survives damaged files,
 * refused writes and saves that break off. Most tests prepare the disk by hand, open a store, and
 * then open a second store on the same folder to see what was really saved. The store's optional
 * arguments make failures repeatable: a clock fixes the name of a file set aside, and a function
 * that opens the file for writing can throw or return a BreakingStream. Captured log entries show
 * what the user is told. The last test kills a real writer process instead.
 */
using System.Diagnostics;
using System.Text.Json;
using Engine.Diagnostics;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class PreferencesStoreTests : IDisposable
{
    /// <summary>
    /// A random name for each test instance keeps tests that run side by side out of each other's
    /// files.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "fusegrid-prefs-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try { Directory.Delete(_dir, true); }
        catch (IOException) { }
    }

    private string FilePath => Path.Combine(_dir, PreferencesStore.FileName);

    public static TheoryData<string, string?, string[], string?> StartCases => new()
    {
        // case, what is on disk (null = nothing), keys expected after opening, the log line expected (null = none)
        { "fresh folder", null, [], null },
        { "valid file", """{"a":"1","b":"two"}""", ["a", "b"], null },
        { "truncated file", """{"a":"1","b":"tw""", [], "is not valid JSON" },
        { "binary junk", "\u0001\u00ff\u0000garbage\u0003", [], "kept it as" },
        { "a number where a string belongs", """{"a":"1","n":5}""", ["a"], "skipped \"n\"" },
        { "not an object", """["a"]""", [], "does not hold a JSON object" },
    };

    [Theory]
    [MemberData(nameof(StartCases))]
    public void Every_start_ends_in_a_working_store_and_a_clear_log_line(string name, string? onDisk, string[] keys, string? logLine)
    {
        Directory.CreateDirectory(_dir);
        if (onDisk != null) File.WriteAllText(FilePath, onDisk);
        using var log = Log.Capture();

        var store = new PreferencesStore(_dir);

        Assert.Equal(keys.OrderBy(k => k), store.Keys.OrderBy(k => k));
        // Exactly one entry must contain the expected text, while a clean start must log nothing
        // at all.
        if (logLine == null) Assert.Empty(log.Entries);
        else Assert.Single(log.Entries, e => e.Message.Contains(logLine));
        store.SetString("after", name);
        // A new store has to read the value back from disk, so this shows that saving still works
        // after a bad start.
        Assert.Equal(name, new PreferencesStore(_dir).GetString("after"));
    }

    [Fact]
    public void A_corrupt_file_is_moved_aside_with_its_bytes_kept()
    {
        Directory.CreateDirectory(_dir);
        File.WriteAllText(FilePath, "{not json");
        using var log = Log.Capture();

        // The fixed clock makes the suffix of the moved file predictable; the test looks for that
        // exact name.
        _ = new PreferencesStore(_dir, () => new DateTime(2026, 12, 26, 9, 30, 0, DateTimeKind.Utc));

        var aside = Path.Combine(_dir, "prefs.json.corrupt-20261226T093000Z");
        Assert.Equal("{not json", File.ReadAllText(aside));
        // The damaged file was moved, not copied, and opening the store does not write a new one.
        Assert.False(File.Exists(FilePath));
        Assert.Single(log.Errors);
    }

    [Fact]
    public void What_was_set_aside_is_listed_by_file_name_with_the_records_readers_report()
    {
        Directory.CreateDirectory(_dir);
        File.WriteAllText(FilePath, "{not json");
        using var log = Log.Capture();

        var store = new PreferencesStore(_dir, () => new DateTime(2026, 12, 26, 9, 30, 0, DateTimeKind.Utc));
        // A reader that finds a bad value under a key reports it here. It is listed after the
        // moved file, as the quoted key and the file that holds it.
        store.ReportDamagedRecord("level_data.corrupt");

        Assert.Equal(["prefs.json.corrupt-20261226T093000Z", "\"level_data.corrupt\" in prefs.json"], store.SetAside);
        // The list belongs to one store. A second store finds no damaged file, since the first
        // already moved it away.
        Assert.Empty(new PreferencesStore(_dir).SetAside);
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_moved_aside_is_never_saved_over()
    {
        Directory.CreateDirectory(_dir);
        File.WriteAllText(FilePath, "{not json");
        // A folder already where the copy belongs makes the move fail.
        Directory.CreateDirectory(Path.Combine(_dir, "prefs.json.corrupt-20261226T093000Z", "in-use"));
        using var log = Log.Capture();

        // With the move blocked the damaged bytes exist only in the original file, so this store
        // must not save at all and keeps new values in memory.
        var store = new PreferencesStore(_dir, () => new DateTime(2026, 12, 26, 9, 30, 0, DateTimeKind.Utc));
        store.SetString("k", "v");

        Assert.Equal("v", store.GetString("k"));
        Assert.Equal("{not json", File.ReadAllText(FilePath));
        // The file is listed under its own name, because no copy with a suffix was made.
        Assert.Equal(["prefs.json"], store.SetAside);
        Assert.Contains("left it untouched", Assert.Single(log.Errors).Message);
    }

    [Fact]
    public void A_folder_where_the_file_belongs_is_moved_aside()
    {
        // Creates a folder at the very path where the store wants its file.
        Directory.CreateDirectory(FilePath);
        using var log = Log.Capture();

        var store = new PreferencesStore(_dir);
        store.SetString("k", "v");

        Assert.True(File.Exists(FilePath));
        Assert.Equal("v", new PreferencesStore(_dir).GetString("k"));
        Assert.Single(log.Errors, e => e.Message.Contains("is a folder"));
    }

    [Fact]
    public void A_refused_write_keeps_values_in_memory_logs_once_and_recovers()
    {
        // The error a read-only folder gives; permission bits do not stop root, who runs CI, so the refusal is made here.
        var refuse = true;
        using var log = Log.Capture();
        // The function runs at each save and reads the flag at that moment, so changing the flag
        // later makes the same store's writes succeed.
        var store = new PreferencesStore(_dir, null, path => refuse
            ? throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.")
            : File.Create(path));

        store.SetString("a", "1");
        store.SetString("b", "2");

        Assert.Equal(("1", "2"), (store.GetString("a"), store.GetString("b")));
        // Two saves were refused, but only one error is logged; the store does not repeat it for
        // each value.
        Assert.Single(log.Errors, e => e.Message.Contains("cannot write"));
        Assert.False(File.Exists(FilePath));

        refuse = false;
        // The first save that works writes all the values, so the earlier two reach the disk along
        // with this one.
        store.SetString("c", "3");
        Assert.Single(log.Entries, e => e.Message.Contains("writable again"));
        var reread = new PreferencesStore(_dir);
        Assert.Equal(("1", "2", "3"), (reread.GetString("a"), reread.GetString("b"), reread.GetString("c")));
    }

    [Fact]
    public void A_file_where_the_data_folder_belongs_keeps_values_in_memory_and_logs_once()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(_dir)!);
        File.WriteAllText(_dir, "a file, not a folder");
        try
        {
            using var log = Log.Capture();
            var store = new PreferencesStore(_dir);
            store.SetString("a", "1");
            store.SetString("b", "2");
            Assert.Equal("1", store.GetString("a"));
            Assert.Single(log.Errors);
            // The file in the folder's place must be left as it was.
            Assert.Equal("a file, not a folder", File.ReadAllText(_dir));
        }
        finally
        {
            File.Delete(_dir);
        }
    }

    /// <summary>Where a save can break off: the old file must come through whole every time.</summary>
    public static TheoryData<string, int?, bool> BrokenWrites => new()
    {
        { "opening the temp file", null, false },
        { "half way through the bytes", 1000, false },
        { "after the bytes, at the flush", int.MaxValue, true },
    };

    /// <summary>
    /// The rows fail at three points: null throws before a stream exists, 1000 stops part way, and
    /// int.MaxValue is never reached, so there only the flush fails.
    /// </summary>
    [Theory]
    [MemberData(nameof(BrokenWrites))]
    public void A_save_that_breaks_off_leaves_the_old_file_whole(string where, int? bytesBeforeFailing, bool failAtFlush)
    {
        // An ordinary store first writes the good file that the broken save must not harm.
        new PreferencesStore(_dir).SetString("level", "old");
        var before = File.ReadAllBytes(FilePath);
        using var log = Log.Capture();
        var store = new PreferencesStore(_dir, null, path => bytesBeforeFailing is { } limit
            ? new BreakingStream(File.Create(path), limit, failAtFlush)
            : throw new IOException("No space left on device"));

        // 4000 characters exceed the limit of 1000 bytes, so the half-way case really stops in the
        // middle of the data.
        store.SetString("level", new string('n', 4000));

        Assert.True(before.SequenceEqual(File.ReadAllBytes(FilePath)), $"breaking off {where} changed the saved file");
        Assert.Equal("old", new PreferencesStore(_dir).GetString("level"));
        // The new bytes go to a temp file beside the real one, and a failed save has to remove it.
        Assert.False(File.Exists(FilePath + ".tmp"), "the broken temp file was left behind");
        Assert.Single(log.Errors);
        // The failed save costs only the copy on disk: the running store still gives the new
        // value.
        Assert.Equal(new string('n', 4000), store.GetString("level"));
    }

    /// <summary>Writes through to a real file until <paramref name="limit"/> bytes, then fails as a full disk does.</summary>
    private sealed class BreakingStream(FileStream inner, int limit, bool failAtFlush) : Stream
    {
        /// <summary>
        /// Counts the bytes passed on so far; it never exceeds the limit and also serves as length
        /// and position.
        /// </summary>
        private int _written;

        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => _written;
        public override long Position { get => _written; set => throw new NotSupportedException(); }

        /// <summary>
        /// Both overloads lead to the span version, so the limit holds whichever one the caller
        /// uses.
        /// </summary>
        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            // With a limit of 1000 and a single write of 4020 bytes, room is 1000: those bytes
            // reach the file and then the exception comes. A further write has room 0 and fails
            // again at once.
            var room = Math.Min(buffer.Length, limit - _written);
            inner.Write(buffer[..room]);
            // Pushes the partial data out before failing, so that a truncated file really exists
            // at that point.
            inner.Flush();
            _written += room;
            if (room < buffer.Length) throw new IOException("No space left on device");
        }

        public override void Flush()
        {
            inner.Flush();
            // The inner flush has already run, so all the bytes were handed over and only the
            // confirmation fails.
            if (failAtFlush) throw new IOException("No space left on device");
        }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            // Closes the real file, which the store needs before it can delete the temp file on
            // systems that lock open files.
            if (disposing) inner.Dispose();
            base.Dispose(disposing);
        }
    }

    [Fact]
    public void Values_round_trip_exactly_including_json_text_and_unicode()
    {
        var store = new PreferencesStore(_dir);
        // In a raw string literal backslashes stay as typed, so the value holds escape sequences
        // as text. They must come back unchanged, neither decoded nor escaped twice.
        const string json = """{"music_enabled":true,"q":"\"quoted\" \u00e9\u4e2d"}""";
        store.SetString("nuvo_audio", json);
        // Deleting a key that does not exist must neither throw nor disturb the stored value.
        store.DeleteKey("missing");
        Assert.Equal(json, new PreferencesStore(_dir).GetString("nuvo_audio"));
    }

    [Fact]
    public void A_store_under_another_file_name_keeps_its_values_apart_from_the_preferences()
    {
        var prefs = new PreferencesStore(_dir);
        // Both stores share the folder and the key name; only the file name keeps their values
        // apart.
        var platform = new PreferencesStore(_dir, "platform.json");
        prefs.SetString("k", "game");
        platform.SetString("k", "platform");

        Assert.Equal("game", new PreferencesStore(_dir).GetString("k"));
        Assert.Equal("platform", new PreferencesStore(_dir, "platform.json").GetString("k"));
        Assert.True(File.Exists(Path.Combine(_dir, "platform.json")));
    }

    /// <summary>A smoke test over a real process; the breaking-off table above is the exact check.</summary>
    [Fact]
    public void A_writer_killed_at_any_moment_never_leaves_an_unreadable_file()
    {
        var writer = FindWriter();
        for (var round = 0; round < 5; round++)
        {
            var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
            // A killed runtime cannot remove its diagnostics pipes from the temp folder; it makes none without them.
            psi.Environment["DOTNET_EnableDiagnostics"] = "0";
            psi.ArgumentList.Add(writer);
            psi.ArgumentList.Add(_dir);
            using var child = Process.Start(psi)!;
            // The wait for this line keeps the runtime's start-up out of the timing, so the kill
            // comes while the writer is at work.
            Assert.Equal("ready", child.StandardOutput.ReadLine());
            // Let it write for a while: a few milliseconds is thousands of rewrites.
            child.WaitForExit(30 + 20 * round);
            // The waits before the kill are 30, 50, 70, 90 and 110 ms, so the rounds stop the
            // writer at different moments.
            child.Kill();
            child.WaitForExit();

            var text = File.ReadAllText(FilePath);
            // Parse throws on a truncated file; the next check also requires the counter to be
            // there as a string.
            using var doc = JsonDocument.Parse(text);
            Assert.Equal(JsonValueKind.String, doc.RootElement.GetProperty("counter").ValueKind);
        }
    }

    private static string FindWriter()
    {
        // Climbs from the test's output folder until the solution file is found, so the result
        // does not depend on the current directory.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Fusegrid.sln"))) dir = dir.Parent;
        Assert.NotNull(dir);
        // Takes the writer from the same build configuration as the running tests, judged by a
        // folder named Release in the path.
        var config = AppContext.BaseDirectory.Contains($"{Path.DirectorySeparatorChar}Release{Path.DirectorySeparatorChar}") ? "Release" : "Debug";
        var path = Path.Combine(dir!.FullName, "tools", "PrefsWriter", "bin", config, "net10.0", "PrefsWriter.dll");
        // The writer is run as a separate program, so a missing build fails here with its path
        // instead of as an unclear child process error.
        Assert.True(File.Exists(path), $"The writer was not built: {path}");
        return path;
    }
}
