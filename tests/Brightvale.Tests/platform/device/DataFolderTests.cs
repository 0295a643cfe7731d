/*
 * Checks how the data folder is chosen and made. Resolve takes the first usable source, from the
 * argument through two environment variables to a default under the home folder, and touches no
 * disk; Ensure creates the folder, or throws an IOException that says what stands in the way.
 */
using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

public sealed class DataFolderTests
{
    /// <summary>
    /// An empty value counts as unset, and a relative XDG_DATA_HOME is passed over. The argument
    /// and BRIGHTVALE_DATA_DIR are used as the folder itself, while XDG_DATA_HOME gets brightvale
    /// added. The layout flag matters just for the default under the home folder.
    /// </summary>
    public static TheoryData<string?, string?, string?, bool, string> Cases => new()
    {
        // argument, BRIGHTVALE_DATA_DIR, XDG_DATA_HOME, XDG layout, expected
        { "/srv/arg", "/srv/env", "/srv/xdg", true, "/srv/arg" },
        { null, "/srv/env", "/srv/xdg", true, "/srv/env" },
        { "", "/srv/env", "/srv/xdg", true, "/srv/env" },
        { null, null, "/srv/xdg", true, "/srv/xdg/brightvale" },
        { null, "", "/srv/xdg", true, "/srv/xdg/brightvale" },
        { null, null, null, true, "/home/player/.local/share/brightvale" },
        { null, null, "", true, "/home/player/.local/share/brightvale" },
        { null, null, "relative/xdg", true, "/home/player/.local/share/brightvale" },
        { null, null, null, false, "/home/player/.config/brightvale" },
        { null, null, "/srv/xdg", false, "/srv/xdg/brightvale" },
        { "/srv/arg/../other", null, null, true, "/srv/other" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Resolves_in_order(string? argument, string? dataDir, string? xdgDataHome, bool xdg, string expected)
    {
        var variables = new Dictionary<string, string>();
        // Null leaves the variable out and an empty string is stored, so unset and empty are
        // tested apart.
        if (dataDir is not null) variables[DataFolder.DataDirVariable] = dataDir;
        if (xdgDataHome is not null) variables[DataFolder.XdgDataHomeVariable] = xdgDataHome;

        DataFolder folder = DataFolder.Resolve(argument, new MapEnvironment(variables, usesXdgFolders: xdg));

        Assert.Equal(expected, folder.Path);
    }

    [Fact]
    public void Relative_argument_is_taken_from_the_working_folder()
    {
        DataFolder folder = DataFolder.Resolve("saves", new MapEnvironment(new Dictionary<string, string>()));

        Assert.Equal(Path.Combine(Environment.CurrentDirectory, "saves"), folder.Path);
    }

    [Fact]
    public void No_home_and_nothing_set_is_a_clear_error()
    {
        var environment = new MapEnvironment(new Dictionary<string, string>(), homeFolder: "");

        var error = Assert.Throws<InvalidOperationException>(() => DataFolder.Resolve(null, environment));
        // The message must name the variable that the player can set to get going.
        Assert.Contains(DataFolder.DataDirVariable, error.Message);
    }

    [Fact]
    public void Resolving_creates_nothing_until_the_folder_is_used()
    {
        using var temp = new TempFolder();
        var folder = DataFolder.Resolve(temp.File("nested/data"), new MapEnvironment(new Dictionary<string, string>()));
        Assert.False(Directory.Exists(folder.Path));

        // Ensure makes the missing parent, nested, as well.
        Assert.Equal(folder.Path, folder.Ensure());
        Assert.True(Directory.Exists(folder.Path));
    }

    /// <summary>
    /// The file stands in place of the folder, of its parent and of its grandparent. In each case
    /// the message must name that file, even where the folder just below it is missing too.
    /// </summary>
    [Theory]
    [InlineData("plain", "a file of that name is in its place")]
    [InlineData("plain/data", "which is a file")]
    [InlineData("plain/a/b", "which is a file")]
    public void A_folder_that_cannot_be_made_says_why(string below, string why)
    {
        using var temp = new TempFolder();
        // WriteAllText does not create folders, so the temporary one has to exist first.
        Directory.CreateDirectory(temp.Path);
        File.WriteAllText(temp.File("plain"), "a file");

        var ex = Assert.ThrowsAny<IOException>(() => new DataFolder(Path.Combine(temp.Path, below)).Ensure());

        Assert.Contains(why, ex.Message);
        Assert.Contains(temp.File("plain"), ex.Message);
    }

    [Fact]
    public void A_folder_path_too_long_to_make_says_so()
    {
        using var temp = new TempFolder();
        // Each name of 250 characters is within the usual limit of 255, but twenty of them with
        // their separators come to 5019, more than the 4096 that Linux allows for a path.
        string path = Path.Combine(temp.Path, string.Join('/', Enumerable.Repeat(new string('d', 250), 20)));

        var ex = Assert.ThrowsAny<IOException>(() => new DataFolder(path).Ensure());

        Assert.EndsWith("its path is too long", ex.Message);
    }
}
