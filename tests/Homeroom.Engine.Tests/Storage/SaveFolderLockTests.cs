/*
 * Checks the three answers of SaveFolderLock.TryTake: a lock without a note, null when the folder
 * is already held, and a lock object whose note says why no real lock could be made.
 */
using Homeroom.Engine.Storage;

namespace Homeroom.Engine.Tests.Storage;

/// <summary>One game per save folder: the lock is held until it is let go, and then it can be taken again.</summary>
public sealed class SaveFolderLockTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_folder_held_by_one_game_cannot_be_taken_until_that_one_lets_go()
    {
        using (var first = SaveFolderLock.TryTake(folder.Path))
        {
            Assert.NotNull(first);
            Assert.Null(first.Note);
            // The first lock is still open here, so null means "held", even within one process.
            Assert.Null(SaveFolderLock.TryTake(folder.Path));
        }

        using var again = SaveFolderLock.TryTake(folder.Path);
        Assert.NotNull(again);
    }

    [Fact]
    public void A_folder_where_no_lock_can_be_made_is_taken_without_one_and_says_why()
    {
        Directory.CreateDirectory(folder.Path);
        var blocker = Path.Combine(folder.Path, "a-file");
        File.WriteAllText(blocker, "");

        // The path leads through a plain file, so no folder, and no lock in it, can be made there.
        using var taken = SaveFolderLock.TryTake(Path.Combine(blocker, "homeroom"));

        Assert.NotNull(taken);
        Assert.StartsWith($"The save folder {Path.Combine(blocker, "homeroom")} cannot be locked", taken.Note, StringComparison.Ordinal);
    }
}
