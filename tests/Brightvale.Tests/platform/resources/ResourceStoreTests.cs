/*
 * Checks lookup in a ResourceStore by path and type, singly and by folder. The constructor fills a
 * new store for each test with two clips in one folder, plus entries that a careless lookup would
 * wrongly return, and captures the log.
 */
using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

[Collection("Statics")]
public sealed class ResourceStoreTests : IDisposable
{
    private readonly ResourceStore store = new();
    private readonly MemoryLogSink log = new();
    private readonly AudioClip bg = Clip("BG");
    private readonly AudioClip click = Clip("click");

    public ResourceStoreTests()
    {
        Log.SetSink(log);
        store.Register("Sound/BG", bg);
        store.Register("Templates/CoinBurst", new object());
        store.Register("Sound/click", click);
        // Lies in a subfolder, so LoadAll of "Sound" must leave it out.
        store.Register("Sound/old/click", Clip("old click"));
        // A string under a clip's folder: Load as AudioClip gives null, and LoadAll skips it.
        store.Register("Sound/readme", "not a clip");
    }

    public void Dispose() => Log.SetSink(null);

    [Fact]
    public void Load_finds_an_asset_by_path_and_type()
    {
        Assert.Same(bg, store.Load<AudioClip>("Sound/BG"));
        Assert.NotNull(store.Load<object>("Templates/CoinBurst"));
    }

    /// <summary>
    /// The cases are an unused path, an asset of another type, and a folder name, which is no asset
    /// itself.
    /// </summary>
    [Theory]
    [InlineData("Sound/missing")]
    [InlineData("Sound/readme")]
    [InlineData("Sound")]
    public void Load_of_a_missing_path_or_another_type_gives_null_and_a_log_line(string path)
    {
        Assert.Null(store.Load<AudioClip>(path));
        Assert.True(log.Contains($"no AudioClip at \"{path}\""));
    }

    [Theory]
    [InlineData("Sound")]
    [InlineData("Sound/")]
    public void LoadAll_lists_the_folder_s_own_assets_of_that_type_in_registration_order(string folder)
    {
        Assert.Equal(new[] { bg, click }, store.LoadAll<AudioClip>(folder));
        // A folder with nothing in it gives an empty list, not null.
        Assert.Empty(store.LoadAll<AudioClip>("car"));
    }

    [Fact]
    public void Two_assets_under_one_path_are_refused()
    {
        Assert.Throws<InvalidOperationException>(() => store.Register("Sound/BG", Clip("BG")));
    }

    private static AudioClip Clip(string name) => new(name, new SoundRecipe(new Chime(0f, 0.2f, 880f)));
}
