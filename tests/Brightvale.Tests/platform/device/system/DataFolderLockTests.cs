/*
 * Takes the lock on a real folder and reads the two results that Take gives: InUse, which tells
 * that another holder has the folder, and Problem, which says why no lock could be had and is
 * empty otherwise. Each test first builds a state on disk, then calls Take and checks both. The
 * test runner makes a new instance for each test, so each gets its own temporary folder, and
 * Dispose deletes it.
 */
using System.Diagnostics;
using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    /// <summary>
    /// Built anew on each read but from the same path, so separate takes compete for one folder.
    /// </summary>
    private DataFolder Folder => new(temp.File("data"));

    private string LockFile => Path.Combine(Folder.Path, DataFolderLock.FileName);

    [Fact]
    public void A_held_folder_is_in_use_until_its_holder_lets_go_and_the_lock_file_stays()
    {
        using (DataFolderLock first = DataFolderLock.Take(Folder))
        {
            Assert.False(first.InUse);
            Assert.Equal("", first.Problem);

            using DataFolderLock second = DataFolderLock.Take(Folder);
            Assert.True(second.InUse);
            Assert.Equal("", second.Problem);
        }

        using DataFolderLock again = DataFolderLock.Take(Folder);
        Assert.False(again.InUse);
        Assert.Equal("", again.Problem);
        Assert.True(File.Exists(LockFile));
    }

    [Fact]
    public void A_lock_file_left_behind_with_anything_in_it_and_read_only_is_taken()
    {
        Directory.CreateDirectory(Folder.Path);
        File.WriteAllText(LockFile, "4242\n");
        // Set after the text is written, since a read-only file would refuse the write.
        File.SetAttributes(LockFile, FileAttributes.ReadOnly);

        using (DataFolderLock taken = DataFolderLock.Take(Folder))
        {
            Assert.False(taken.InUse);
            Assert.Equal("", taken.Problem);
        }

        Assert.Equal("4242\n", File.ReadAllText(LockFile));
    }

    public static TheoryData<string> Unlockable => ["a file in the folder's place", "a folder at the lock's name", "a pipe at the lock's name"];

    [Theory]
    [MemberData(nameof(Unlockable))]
    public async Task A_folder_that_cannot_be_locked_is_not_in_use_and_says_why(string odd)
    {
        // Writing a file does not create its parent folder, so the temporary folder must exist
        // before the first case.
        Directory.CreateDirectory(temp.Path);
        if (odd == "a file in the folder's place") File.WriteAllText(Folder.Path, "a file");
        else if (odd == "a folder at the lock's name") Directory.CreateDirectory(LockFile);
        else
        {
            Directory.CreateDirectory(Folder.Path);
            using Process mkfifo = Process.Start("mkfifo", [LockFile]);
            mkfifo.WaitForExit();
        }

        // A hang here is the fault: opening a pipe waits for a writer.
        using DataFolderLock result = await Task.Run(() => DataFolderLock.Take(Folder)).WaitAsync(TimeSpan.FromSeconds(10));

        Assert.False(result.InUse);
        Assert.NotEqual("", result.Problem);
    }
}
