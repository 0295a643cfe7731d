using System.Text.RegularExpressions;

namespace Brightvale.Tests.State;

/// <summary>
/// The record, its save and its check, the tables, money, income, time, tasks, settings and sound rules name nothing
/// of the interface, the street, the ads or the scene: they load, check and keep the game's figures on their own.
/// </summary>
public sealed partial class StateStandsAloneTests
{
    public static TheoryData<string> Folders => new() { "audio", "income", "money", "record", "save", "settings", "tables", "tasks", "time" };

    [Theory]
    [MemberData(nameof(Folders))]
    public void A_folder_of_the_state_names_nothing_above_it(string folder)
    {
        string[] files = Directory.GetFiles(Path.Combine(SourceRoot(), "src", "Brightvale", "state", folder), "*.cs");
        Assert.NotEmpty(files);

        var above = files.SelectMany(f => File.ReadLines(f).Select((line, i) => (f, i, line)))
            .Where(l => Above().IsMatch(l.line))
            .Select(l => $"{Path.GetFileName(l.f)}:{l.i + 1}: {l.line.Trim()}");

        Assert.Empty(above);
    }

    [GeneratedRegex(@"\bBrightvale\.(UI|World|Ads|Scenes)\b")]
    private static partial Regex Above();

    /// <summary>The folder of the solution, found above the running tests.</summary>
    private static string SourceRoot()
    {
        for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Brightvale.sln"))) return dir.FullName;
        }
        throw new InvalidOperationException("The solution's folder is not above " + AppContext.BaseDirectory);
    }
}
