/*
 * Holds the tests that any IFileStore must pass. A derived class supplies a store and inherits all
 * the tests, as MemoryFileStoreTests does below. They cover replacing with one backup, appending,
 * failed writes, setting a bad file aside and refusing unsuitable names.
 */
using System.Text;
using System.Text.RegularExpressions;
using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

/// <summary>What every file store must do, run against each implementation.</summary>
public abstract class FileStoreContract
{
    /// <summary>
    /// Has to give the same store throughout a test, and an empty one at its start, since tests
    /// write through it and then read back.
    /// </summary>
    protected abstract IFileStore Store { get; }

    protected static void Write(IFileStore store, string name, string text) =>
        store.Replace(name, stream => stream.Write(Encoding.UTF8.GetBytes(text)));

    protected static string ReadText(IFileStore store, string name) => Encoding.UTF8.GetString(store.Read(name));

    [Fact]
    public void Replace_writes_the_whole_file_and_keeps_the_previous_as_backup()
    {
        Assert.False(Store.Exists("save.dat"));

        // Longer than the next content, so an overwrite that left the old tail behind would be
        // noticed.
        Write(Store, "save.dat", "first, longer content");
        Assert.True(Store.Exists("save.dat"));
        Assert.False(Store.Exists("save.dat.bak"));

        Write(Store, "save.dat", "second");
        Assert.Equal("second", ReadText(Store, "save.dat"));
        Assert.Equal("first, longer content", ReadText(Store, "save.dat.bak"));

        Write(Store, "save.dat", "third");
        // One backup is kept: the third write replaces the first content with the second.
        Assert.Equal("second", ReadText(Store, "save.dat.bak"));
    }

    [Fact]
    public void Append_creates_the_file_then_adds_at_its_end_and_keeps_no_backup()
    {
        Store.Append("events.jsonl", Encoding.UTF8.GetBytes("one\n"));
        Store.Append("events.jsonl", Encoding.UTF8.GetBytes("two\n"));

        Assert.Equal("one\ntwo\n", ReadText(Store, "events.jsonl"));
        Assert.False(Store.Exists("events.jsonl.bak"));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_and_backup_alone()
    {
        Write(Store, "save.dat", "old");
        Write(Store, "save.dat", "current");

        // The callback fails after writing part of the content. Its own exception must come
        // through, and neither the file nor its backup may change.
        Assert.Throws<InvalidOperationException>(() => Store.Replace("save.dat", stream =>
        {
            stream.Write("half of the new"u8);
            throw new InvalidOperationException("serialiser failed");
        }));

        Assert.Equal("current", ReadText(Store, "save.dat"));
        Assert.Equal("old", ReadText(Store, "save.dat.bak"));
        // A failed write must not block the next one.
        Write(Store, "save.dat", "next");
        Assert.Equal("next", ReadText(Store, "save.dat"));
    }

    [Fact]
    public void Reading_a_missing_file_throws_file_not_found()
    {
        Assert.Throws<FileNotFoundException>(() => Store.Read("missing.dat"));
    }

    [Fact]
    public void Move_aside_keeps_the_content_under_a_stamped_name()
    {
        Write(Store, "save.dat", "unreadable");

        string aside = Store.MoveAside("save.dat");
        // The second move will often fall within the same second, where the stamp alone would
        // repeat. The optional number at the end of the pattern keeps the names apart.
        string again = MoveAnother();

        Assert.Matches(new Regex(@"^save\.dat\.corrupt-\d{8}-\d{6}(-\d+)?$"), aside);
        Assert.NotEqual(aside, again);
        Assert.False(Store.Exists("save.dat"));
        // The first file set aside must survive the second.
        Assert.Equal("unreadable", ReadText(Store, aside));
    }

    private string MoveAnother()
    {
        Write(Store, "save.dat", "also unreadable");
        return Store.MoveAside("save.dat");
    }

    /// <summary>
    /// Both kinds of slash and the drive prefix are refused on every system. So are names that
    /// would stay in the folder, such as one with two dots inside or a space at either end.
    /// </summary>
    public static TheoryData<string> EscapingNames =>
    [
        "", ".", "..", "../save.dat", "..\\save.dat", "sub/save.dat", "sub\\save.dat", "/etc/passwd",
        "C:save.dat", "save..dat", " save.dat", "save.dat ", "save\0.dat",
    ];

    [Theory]
    [MemberData(nameof(EscapingNames))]
    public void Names_that_leave_the_folder_are_refused(string name)
    {
        Assert.Throws<ArgumentException>(() => Store.Exists(name));
        Assert.Throws<ArgumentException>(() => Store.Read(name));
        Assert.Throws<ArgumentException>(() => Write(Store, name, "x"));
        Assert.Throws<ArgumentException>(() => Store.MoveAside(name));
    }
}

public sealed class MemoryFileStoreTests : FileStoreContract
{
    /// <summary>
    /// Set once per instance. xUnit makes an instance for each test, so each starts with an empty
    /// store.
    /// </summary>
    protected override IFileStore Store { get; } = new MemoryFileStore();
}
