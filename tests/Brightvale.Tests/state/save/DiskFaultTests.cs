/*
 * Runs the player's start and save against a real temporary folder in which something is in the
 * way: a pipe, an endless device, a huge file, a directory, a planted link or an unusable data
 * path. A test first lays out the folder, then calls Start, which points the static Device and
 * settings at it and loads the player. It then checks the gold in the record, the files left on
 * disk and the lines logged through the SaveTestGame. The game is disposed before the folder it
 * worked in.
 */
using System.Diagnostics;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.Tests.Platform;

namespace Brightvale.Tests.State;

/// <summary>The save on a real disk with the special files and odd folders a machine can have.</summary>
[Collection("Statics")]
public sealed class DiskFaultTests : IDisposable
{
    private const string Main = PlayerManager.SaveFileName;
    private readonly TempFolder temp = new();
    private readonly SaveTestGame game = new();

    public void Dispose()
    {
        game.Dispose();
        temp.Dispose();
    }

    /// <summary>
    /// This is just a path: nothing creates the folder here, so tests that plant files in it must
    /// make it first.
    /// </summary>
    private string Data => temp.File("data");

    private string InData(string name) => Path.Combine(Data, name);

    /// <summary>Installs a disk store and its preferences on the folder, as the desktop does, and starts the player.</summary>
    private void Start(string folder)
    {
        var store = new DiskFileStore(new DataFolder(folder));
        Device.Files = store;
        Device.Preferences = new FilePreferences(store);
        GameSettings.Install(store);
        // A hang here is the fault: the start must finish.
        Task start = Task.Run(PlayerManager.LoadPlayer);
        // Loading runs on another thread so that a read which blocks fails the test after 30
        // seconds instead of stalling the whole run.
        Assert.True(start.Wait(TimeSpan.FromSeconds(30)), "the start hangs");
        start.GetAwaiter().GetResult();
    }

    /// <summary>A good save of 111 gold as the backup, then the special file in the save's place.</summary>
    private void GoodBackupThen(Action<string> plant)
    {
        Directory.CreateDirectory(Data);
        var record = PlayerManager.CreateNewPlayer();
        // A new player has 20000 gold, so 111 shows that the record came from the backup.
        record.Gold = "111";
        File.WriteAllBytes(InData(Main + ".bak"), PlayerDataCodec.Write(record));
        plant(InData(Main));
    }

    public static TheoryData<string> SpecialFiles => ["a pipe", "a link to an endless device", "a sparse file of 2 GB"];

    [Theory]
    [MemberData(nameof(SpecialFiles))]
    public void A_special_file_at_the_save_is_set_aside_without_reading_it_and_the_backup_is_used(string special)
    {
        GoodBackupThen(path =>
        {
            switch (special)
            {
                case "a pipe":
                    // Opening a pipe for reading blocks until someone writes to it, and nobody
                    // does here.
                    using (Process mkfifo = Process.Start("mkfifo", [path])) mkfifo.WaitForExit();
                    break;
                case "a link to an endless device":
                    // Reading this device to its end would not finish, as it has none.
                    File.CreateSymbolicLink(path, "/dev/zero");
                    break;
                default:
                    // The length is one byte more than the largest int, too much for a single byte
                    // array. Setting the length writes no content, so the test stays quick.
                    using (var huge = new FileStream(path, FileMode.CreateNew)) huge.SetLength(2L * 1024 * 1024 * 1024);
                    break;
            }
        });

        Start(Data);

        Assert.Equal("111", PlayerManager.Record.Gold);
        Assert.Single(Directory.GetFileSystemEntries(Data, Main + ".corrupt-*"));
        // The start must also have put a readable save back in the place the special file was
        // moved from.
        Assert.NotNull(PlayerDataCodec.TryRead(File.ReadAllBytes(InData(Main)), out _));
    }

    [Fact]
    public void A_folder_in_the_save_s_place_keeps_the_backup_and_is_reported_as_blocked()
    {
        GoodBackupThen(path => Directory.CreateDirectory(path));
        byte[] backup = File.ReadAllBytes(InData(Main + ".bak"));

        Start(Data);
        // The extra save is the risky step: with the main file blocked, it must not overwrite or
        // move the one good copy, the backup.
        PlayerManager.SavePlayer();

        Assert.Equal("111", PlayerManager.Record.Gold);
        Assert.True(Directory.Exists(InData(Main)));
        Assert.Equal(backup, File.ReadAllBytes(InData(Main + ".bak")));
        Assert.True(game.Lines.Contains("PlayerData.dat is blocked"));
        Assert.True(game.Lines.Contains("Progress cannot be saved"));
    }

    [Fact]
    public void A_link_planted_at_the_temporary_save_is_not_written_through()
    {
        Directory.CreateDirectory(Data);
        string victim = temp.File("victim.txt");
        File.WriteAllText(victim, "keep me");
        // The link sits under the name the save uses for its temporary file. Opening that name for
        // writing would follow the link and overwrite the victim's text.
        File.CreateSymbolicLink(InData(FileNames.Temporary(Main)), victim);

        Start(Data);

        Assert.Equal("keep me", File.ReadAllText(victim));
        Assert.NotNull(PlayerDataCodec.TryRead(File.ReadAllBytes(InData(Main)), out _));
    }

    public static TheoryData<string> OddFolders => ["a file", "under a file", "too long"];

    [Theory]
    [MemberData(nameof(OddFolders))]
    public void An_odd_data_folder_starts_a_player_who_is_told_the_game_cannot_save(string odd)
    {
        Directory.CreateDirectory(temp.Path);
        File.WriteAllText(temp.File("plain"), "a file, not a folder");
        // The last case has a folder name of 300 characters, more than the 255 that common file
        // systems allow.
        string folder = odd switch
        {
            "a file" => temp.File("plain"),
            "under a file" => Path.Combine(temp.File("plain"), "data"),
            _ => Path.Combine(temp.Path, new string('d', 300), "data"),
        };

        // The log opens on the same folder first, as at a real start, and must not throw either.
        using var sink = new FileLogSink(new DataFolder(folder), TextWriter.Null);
        Start(folder);
        PlayerManager.SavePlayer();

        // The game still starts, with a new player's 20000 gold, although nothing can be stored.
        Assert.Equal("20000", PlayerManager.Record.Gold);
        Assert.True(game.Lines.Contains("Progress cannot be saved"));
        Assert.Equal("a file, not a folder", File.ReadAllText(temp.File("plain")));
    }

    [Fact]
    public void A_byte_order_mark_before_the_settings_and_preferences_is_read()
    {
        Directory.CreateDirectory(Data);
        // These three bytes are the UTF-8 byte order mark. They are not part of JSON, so they have
        // to be skipped before parsing.
        byte[] bom = [0xEF, 0xBB, 0xBF];
        File.WriteAllBytes(InData(GameSettings.FileName), [.. bom, .. "{\"Region\": \"FR\"}"u8]);
        File.WriteAllBytes(InData(FilePreferences.FileName), [.. bom, .. "{\"ints\": {\"IDLE_GAME_LV\": 7}}"u8]);

        Start(Data);

        // The two values prove that the files were really read and not replaced by defaults after
        // a parsing failure.
        Assert.Equal("FR", GameSettings.Current.Region);
        Assert.Equal(7, Device.Preferences.GetInt(PlayerManager.LevelKey));
    }
}
