/*
 * Runs the tests inherited from FileStoreContract on a DiskFileStore over a real temporary folder,
 * and adds those that need a disk: creating the folder, leftover temporaries, folder syncs and
 * cleaning up after a failure. The inherited tests reach the store through Store, while the tests
 * here also look at the folder behind it.
 */
using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

public sealed class DiskFileStoreTests : FileStoreContract, IDisposable
{
    private readonly TempFolder temp = new();
    private readonly DiskFileStore store;

    /// <summary>
    /// Only names the data folder without creating it, which the first-write test relies on.
    /// </summary>
    public DiskFileStoreTests() => store = new DiskFileStore(new DataFolder(Path.Combine(temp.Path, "data")));

    protected override IFileStore Store => store;

    public void Dispose() => temp.Dispose();

    [Fact]
    public void The_first_write_creates_the_folder()
    {
        Assert.False(store.Exists("save.dat"));
        Assert.False(Directory.Exists(store.Folder.Path));

        Write(store, "save.dat", "content");

        Assert.True(File.Exists(Path.Combine(store.Folder.Path, "save.dat")));
    }

    [Fact]
    public void A_half_written_temporary_from_a_crash_is_ignored_and_overwritten()
    {
        Write(store, "save.dat", "old, good");
        string leftover = Path.Combine(store.Folder.Path, FileNames.Temporary("save.dat"));
        File.WriteAllText(leftover, "a much longer half-written new content that never got moved in");

        Assert.Equal("old, good", ReadText(store, "save.dat"));

        Write(store, "save.dat", "new");
        Assert.Equal("new", ReadText(store, "save.dat"));
        Assert.Equal("old, good", ReadText(store, "save.dat.bak"));
        Assert.False(File.Exists(leftover));
    }

    [Fact]
    public void The_folder_is_synced_after_every_rename_with_the_new_file_in_place()
    {
        var seen = new List<string>();
        // The callback reads save.dat at the moment of the sync. A sync before the rename would
        // find no file on the first write and "first" on the second.
        var synced = new DiskFileStore(store.Folder, folder => seen.Add(File.ReadAllText(Path.Combine(folder, "save.dat"))));

        Write(synced, "save.dat", "first");
        Write(synced, "save.dat", "second");

        Assert.Equal(["first", "second"], seen);
    }

    [Fact]
    public void The_system_syncs_a_folder_and_one_it_cannot_open_is_passed_over()
    {
        Directory.CreateDirectory(store.Folder.Path);

        Assert.Equal(0, LinuxLibC.SyncFolder(store.Folder.Path));
        // Null tells that the folder could not be opened, apart from the 0 of a sync that worked.
        Assert.Null(LinuxLibC.SyncFolder(Path.Combine(temp.Path, "missing")));
        // Passes by not throwing.
        FolderSync.Sync(Path.Combine(temp.Path, "missing"));
    }

    [Fact]
    public void A_failed_write_leaves_no_temporary_behind()
    {
        Write(store, "save.dat", "old");

        Assert.ThrowsAny<Exception>(() => store.Replace("save.dat", _ => throw new IOException("disk full")));

        // Lists the whole folder, so a stray backup would fail this as well as a temporary.
        Assert.Equal(["save.dat"], Directory.GetFiles(store.Folder.Path).Select(Path.GetFileName));
    }
}
