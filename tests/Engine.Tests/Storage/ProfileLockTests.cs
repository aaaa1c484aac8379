/*
 * Tests that one data folder admits a single running game at a time. TryTake returns a lock and a
 * null refusal, or null and a message naming the folder; disposing the lock frees the folder. Each
 * test uses a folder of its own, not created beforehand except where a left-over file is needed.
 */
using Ridgeguard.Engine;

namespace Ridgeguard.Engine.Tests.Storage;

public sealed class ProfileLockTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "ridgeguard-lock-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_second_start_on_the_same_folder_is_refused_and_the_first_keeps_its_lock()
    {
        using var first = ProfileLock.TryTake(folder, out var firstRefusal);
        Assert.NotNull(first);
        Assert.True(first!.IsHeld);
        Assert.Null(firstRefusal);

        var second = ProfileLock.TryTake(folder, out var refusal);

        Assert.Null(second);
        Assert.Contains("already running", refusal);
        Assert.Contains(folder, refusal);
        // The refusal changed nothing for the first game: its lock file still names it.
        Assert.Null(ProfileLock.TryTake(folder, out _));
    }

    [Fact]
    public void The_folder_is_free_again_once_the_first_game_ends()
    {
        ProfileLock.TryTake(folder, out _)!.Dispose();

        using var again = ProfileLock.TryTake(folder, out var refusal);

        Assert.NotNull(again);
        Assert.Null(refusal);
    }

    [Fact]
    public void A_lock_file_left_by_a_killed_game_does_not_block_a_start()
    {
        Directory.CreateDirectory(folder);
        string stale = Path.Combine(folder, ProfileLock.FileName);
        // The file is there but nobody holds it, so its presence or text alone must not count as a
        // lock.
        File.WriteAllText(stale, "process 999999 since 2026-12-31 23:59:59 UTC\n");

        using var taken = ProfileLock.TryTake(folder, out var refusal);

        Assert.NotNull(taken);
        Assert.Null(refusal);
        // The left-over file does not weaken the new lock: the next start is refused.
        Assert.Null(ProfileLock.TryTake(folder, out _));
    }

    [Fact]
    public void Separate_data_folders_run_side_by_side()
    {
        // Neither folder exists yet, so TryTake has to create what it locks.
        using var first = ProfileLock.TryTake(Path.Combine(folder, "a"), out _);
        using var second = ProfileLock.TryTake(Path.Combine(folder, "b"), out var refusal);
        Assert.NotNull(first);
        Assert.NotNull(second);
        Assert.Null(refusal);
    }
}
