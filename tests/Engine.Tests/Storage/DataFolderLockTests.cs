/*
 * Checks that DataFolderLock lets one holder at a time use a data folder, both within this process
 * and against another process, which the flock tool plays. A folder that cannot hold the lock file
 * gives a lock object that is not held, instead of a refusal. Each test works in a temp folder
 * with a random name that Dispose removes.
 */
using System.Diagnostics;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class DataFolderLockTests : IDisposable
{
    /// <summary>
    /// Only a name is made here; TryAcquire has to create the folder itself.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "fusegrid-lock-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try { Directory.Delete(_dir, true); }
        catch (IOException) { }
    }

    [Fact]
    public void A_held_folder_refuses_a_second_lock_with_a_message_naming_the_folder_until_released()
    {
        var first = DataFolderLock.TryAcquire(_dir, out var error);
        Assert.NotNull(first);
        Assert.True(first.IsHeld);
        Assert.Null(error);

        Assert.Null(DataFolderLock.TryAcquire(_dir, out error));
        Assert.Contains(_dir, error);
        Assert.Contains("--data-dir", error);

        first.Dispose();
        using var again = DataFolderLock.TryAcquire(_dir, out error);
        Assert.NotNull(again);
        Assert.Null(error);
    }

    [Fact]
    public void Another_process_cannot_take_the_lock_while_it_is_held()
    {
        // flock(1) comes with util-linux, part of every Debian system.
        const string flock = "flock";
        using var held = DataFolderLock.TryAcquire(_dir, out _);
        Assert.NotNull(held);
        // With -n flock does not wait: it exits with 1 if the lock is taken, otherwise it runs the
        // program true and passes on its 0.
        Assert.Equal(1, Run(flock, "-n", held.Path, "true"));
        held.Dispose();
        Assert.Equal(0, Run(flock, "-n", Path.Combine(_dir, DataFolderLock.FileName), "true"));
    }

    [Fact]
    public void A_folder_that_cannot_hold_the_lock_file_is_not_refused()
    {
        // A file where the folder belongs: nothing can be created there, so nothing can be shared either.
        Directory.CreateDirectory(Path.GetDirectoryName(_dir)!);
        File.WriteAllText(_dir, "a file, not a folder");
        try
        {
            using var lockless = DataFolderLock.TryAcquire(_dir, out var error);
            Assert.NotNull(lockless);
            // The caller still gets an object to dispose and no error; IsHeld alone tells that
            // nothing is locked.
            Assert.False(lockless.IsHeld);
            Assert.Null(error);
        }
        finally { File.Delete(_dir); }
    }

    private static int Run(string program, params string[] args)
    {
        var psi = new ProcessStartInfo(program) { UseShellExecute = false };
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        p.WaitForExit();
        return p.ExitCode;
    }
}
