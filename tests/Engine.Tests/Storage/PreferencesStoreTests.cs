using System.Diagnostics;
using System.Text.Json;
using Engine.Diagnostics;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class PreferencesStoreTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "fusegrid-prefs-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try
        {
            foreach (var f in Directory.EnumerateFileSystemEntries(_dir, "*", SearchOption.AllDirectories))
                File.SetAttributes(f, FileAttributes.Normal);
            new DirectoryInfo(_dir).Attributes = FileAttributes.Normal;
            Directory.Delete(_dir, true);
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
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
        if (logLine == null) Assert.Empty(log.Entries);
        else Assert.Single(log.Entries, e => e.Message.Contains(logLine));
        store.SetString("after", name);
        Assert.Equal(name, new PreferencesStore(_dir).GetString("after"));
    }

    [Fact]
    public void A_corrupt_file_is_moved_aside_with_its_bytes_kept()
    {
        Directory.CreateDirectory(_dir);
        File.WriteAllText(FilePath, "{not json");
        using var log = Log.Capture();

        _ = new PreferencesStore(_dir, () => new DateTime(2026, 12, 26, 9, 30, 0, DateTimeKind.Utc));

        var aside = Path.Combine(_dir, "prefs.json.corrupt-20261226T093000Z");
        Assert.Equal("{not json", File.ReadAllText(aside));
        Assert.False(File.Exists(FilePath));
        Assert.Single(log.Errors);
    }

    [Fact]
    public void A_folder_where_the_file_belongs_is_moved_aside()
    {
        Directory.CreateDirectory(FilePath);
        using var log = Log.Capture();

        var store = new PreferencesStore(_dir);
        store.SetString("k", "v");

        Assert.True(File.Exists(FilePath));
        Assert.Equal("v", new PreferencesStore(_dir).GetString("k"));
        Assert.Single(log.Errors, e => e.Message.Contains("is a folder"));
    }

    [Fact]
    public void A_read_only_folder_keeps_values_in_memory_and_logs_once()
    {
        if (OperatingSystem.IsWindows() || geteuid() == 0)
        {
            // Root writes through permission bits; simulate the unwritable folder with a file in its place.
            Directory.CreateDirectory(Path.GetDirectoryName(_dir)!);
            File.WriteAllText(_dir, "a file, not a folder");
            using var rootLog = Log.Capture();
            var blocked = new PreferencesStore(_dir);
            blocked.SetString("a", "1");
            blocked.SetString("b", "2");
            Assert.Equal("1", blocked.GetString("a"));
            Assert.Single(rootLog.Errors);
            File.Delete(_dir);
            return;
        }
        Directory.CreateDirectory(_dir);
        if (OperatingSystem.IsWindows()) return;
        File.SetUnixFileMode(_dir, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        using var log = Log.Capture();
        var store = new PreferencesStore(_dir);
        store.SetString("a", "1");
        store.SetString("b", "2");
        Assert.Equal("1", store.GetString("a"));
        Assert.Single(log.Errors);
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(_dir, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    [Fact]
    public void Values_round_trip_exactly_including_json_text_and_unicode()
    {
        var store = new PreferencesStore(_dir);
        const string json = """{"music_enabled":true,"q":"\"quoted\" \u00e9\u4e2d"}""";
        store.SetString("nuvo_audio", json);
        store.DeleteKey("missing");
        Assert.Equal(json, new PreferencesStore(_dir).GetString("nuvo_audio"));
    }

    [Fact]
    public void A_writer_killed_at_any_moment_never_leaves_an_unreadable_file()
    {
        var writer = FindWriter();
        for (var round = 0; round < 5; round++)
        {
            var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
            psi.ArgumentList.Add(writer);
            psi.ArgumentList.Add(_dir);
            using var child = Process.Start(psi)!;
            Assert.Equal("ready", child.StandardOutput.ReadLine());
            // Let it write for a while: a few milliseconds is thousands of rewrites.
            child.WaitForExit(30 + 20 * round);
            child.Kill();
            child.WaitForExit();

            var text = File.ReadAllText(FilePath);
            using var doc = JsonDocument.Parse(text);
            Assert.Equal(JsonValueKind.String, doc.RootElement.GetProperty("counter").ValueKind);
        }
    }

    private static string FindWriter()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Fusegrid.sln"))) dir = dir.Parent;
        Assert.NotNull(dir);
        var config = AppContext.BaseDirectory.Contains($"{Path.DirectorySeparatorChar}Release{Path.DirectorySeparatorChar}") ? "Release" : "Debug";
        var path = Path.Combine(dir!.FullName, "tools", "PrefsWriter", "bin", config, "net10.0", "PrefsWriter.dll");
        Assert.True(File.Exists(path), $"The writer was not built: {path}");
        return path;
    }

    [System.Runtime.InteropServices.DllImport("libc")]
    private static extern uint geteuid();
}
