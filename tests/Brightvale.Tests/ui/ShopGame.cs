using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;
using Brightvale.Tests.Platform;
using Brightvale.Tests.Scene;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Tests.UI;

/// <summary>The real game started headless, its sounds recorded, with short ways to the goods and management screens.</summary>
internal sealed class ShopGame : IDisposable
{
    public const string GoodsFrame = "GoodsScreen/Frame/";
    public const string CardRows = "ManagementScreen/Frame/BuildingsPageGroup/Content/";

    /// <summary>Gold that no purchase on the street runs short of.</summary>
    public const string PlentyOfGold = "9000000000000000000000000";

    private readonly StartedGame game;

    /// <param name="owned">Shops owned in the save the game loads; none starts a new player.</param>
    /// <param name="city">Changes more of the saved city before it is written.</param>
    /// <param name="tutorialDone">False starts the tutorial as a new player meets it.</param>
    public ShopGame(int owned = 0, Action<City>? city = null, bool tutorialDone = true)
    {
        game = new StartedGame(tutorialDone: tutorialDone, saved: () =>
        {
            // Heard from the very start, so the replay of the owned shops can be heard to be silent.
            Engine.Current.Audio = Sounds;
            if (owned > 0) SaveOwning(owned, city);
        });
        Host.RunFrames(5);
    }

    public RecordingAudioBackend Sounds { get; } = new();

    public Engine Engine => game.Engine;

    public HeadlessHost Host => game.Host;

    public WidgetDriver Driver => game.Driver;

    public City City => PlayerManager.Record.CurrentCity;

    public GoodsScreen GoodsScreen => UIPanelManager.GetPanel<GoodsScreen>(PanelId.GoodsScreen)!;

    public ManagementScreen Management => UIPanelManager.GetPanel<ManagementScreen>(PanelId.ManagementScreen)!;

    public BuildingCardManager CardList => Engine.Find("UIRoot")!.FindChild("ManagementScreen/BuildingCardManager")!.GetComponent<BuildingCardManager>()!;

    public BuildingBase Shop(int n) => CardList.Shops[n];

    public FacilityCardManager FacilityList => Engine.Find("UIRoot")!.FindChild("ManagementScreen/FacilityCardManager")!.GetComponent<FacilityCardManager>()!;

    public string Gold
    {
        get => PlayerManager.Record.Gold;
        set
        {
            PlayerManager.Record.Gold = value;
            GoldCounter.GoldChanged.Raise();
        }
    }

    /// <summary>All the experience gained since the first level; a level is left after level × 5 + 120 points.</summary>
    public static float Experience =>
        Enumerable.Range(1, PlayerManager.Level - 1).Sum(level => level * 5 + 120) + PlayerManager.Experience;

    public void OpenGoods(int shop)
    {
        WorldTapReader.TappedShop = shop;
        UIPanelManager.Show(PanelId.GoodsScreen);
    }

    /// <summary>The clips played from now on.</summary>
    public List<string> SoundsAfter(Action act)
    {
        int from = Sounds.Started.Count;
        act();
        return Sounds.Started.Skip(from).Select(s => s.Clip).ToList();
    }

    public void Dispose() => GameStatics.ResetAll();

    private static void SaveOwning(int owned, Action<City>? city)
    {
        PlayerManager.Record = new PlayerData { Cities = PlayerManager.CreateCities(PlayerData.CityCount) };
        int[] state = PlayerManager.Record.CurrentCity.ShopStates;
        for (int k = 0; k < state.Length; k++) state[k] = k < owned ? 2 : k == owned ? 1 : 0;
        city?.Invoke(PlayerManager.Record.CurrentCity);
        PlayerManager.SavePlayer();
    }
}
