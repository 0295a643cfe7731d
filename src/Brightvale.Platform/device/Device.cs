namespace Brightvale.Platform;

/// <summary>
/// Where game code reaches the device's services. Holds in-memory stand-ins until the host installs
/// the real ones; <see cref="ResetStatics"/> puts the stand-ins back.
/// </summary>
public static class Device
{
    static Device() => ResetStatics();

    public static DataFolder DataFolder { get; set => field = value ?? throw new ArgumentNullException(nameof(value)); } = null!;

    public static IFileStore Files { get; set => field = value ?? throw new ArgumentNullException(nameof(value)); } = null!;

    public static IPreferences Preferences { get; set => field = value ?? throw new ArgumentNullException(nameof(value)); } = null!;

    public static IRegion Region { get; set => field = value ?? throw new ArgumentNullException(nameof(value)); } = null!;

    public static IUrlOpener Urls { get; set => field = value ?? throw new ArgumentNullException(nameof(value)); } = null!;

    public static AppEvents Events { get; set => field = value ?? throw new ArgumentNullException(nameof(value)); } = null!;

    /// <summary>The local clock; every moment the game stores or compares comes from it.</summary>
    public static IClock Clock { get; set => field = value ?? throw new ArgumentNullException(nameof(value)); } = null!;

    public static void Install(
        DataFolder dataFolder,
        IFileStore files,
        IPreferences preferences,
        IRegion region,
        IUrlOpener urls,
        AppEvents events,
        IClock clock)
    {
        DataFolder = dataFolder;
        Files = files;
        Preferences = preferences;
        Region = region;
        Urls = urls;
        Events = events;
        Clock = clock;
    }

    /// <summary>In-memory stand-ins; the data folder is a temporary path that nothing creates unless asked.</summary>
    public static void ResetStatics() => Install(
        new DataFolder(Path.Combine(Path.GetTempPath(), $"brightvale-{Environment.ProcessId}")),
        new MemoryFileStore(),
        new MemoryPreferences(),
        new FixedRegion("US"),
        new RecordingUrlOpener(),
        new AppEvents(),
        new FixedClock(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local)));
}
