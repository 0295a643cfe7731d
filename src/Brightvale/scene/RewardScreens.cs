using Brightvale.Platform;
using Brightvale.State;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Scenes;

/// <summary>
/// The epic, gem, ad-campaign, spin-wheel and settings screens laid into their frames and wired to the services. The
/// gem screen hears the app's leaving here, before the game manager exists, so its gems are in the record it saves.
/// </summary>
public static class RewardScreens
{
    public static void Build(SceneObject uiRoot, StreetService service)
    {
        SceneObject management = uiRoot.FindChild(nameof(PanelId.ManagementScreen))!;
        ManagementScreen registry = management.GetComponent<ManagementScreen>()!;
        EpicCardsScreenLayout.RegisterCard(uiRoot.Engine.Pool);
        EpicCardsScreenLayout.Build(Panel<EpicCardsScreen>(uiRoot, PanelId.EpicCardsScreen), registry);

        GemScreen gems = Panel<GemScreen>(uiRoot, PanelId.GemScreen);
        GemScreenLayout.Build(gems);
        gems.ListenForLeaving(Device.Events);

        AdCampaignScreenLayout.Build(Panel<AdCampaignScreen>(uiRoot, PanelId.AdCampaignScreen), service);
        // Looked up among the roots: the audio service registers itself only once the scene goes live.
        SettingsScreenLayout.Build(Panel<SettingsScreen>(uiRoot, PanelId.SettingsScreen), uiRoot.Scene.FindRoot(nameof(AudioService))!.GetComponent<AudioService>()!);

        SpinWheelScreen wheel = Panel<SpinWheelScreen>(uiRoot, PanelId.SpinWheelScreen);
        SpinWheelScreenLayout.Build(wheel, uiRoot);
        wheel.ManagementScreen = registry;
        wheel.BuildingCardManager = management.FindChild(nameof(BuildingCardManager))!.GetComponent<BuildingCardManager>();
        wheel.FacilityCardManager = management.FindChild(nameof(FacilityCardManager))!.GetComponent<FacilityCardManager>();
        wheel.BusFactory = Panel<OfferPopup>(uiRoot, PanelId.OfferPopup).BusFactory;
    }

    private static T Panel<T>(SceneObject uiRoot, PanelId id) where T : UIPanel => uiRoot.FindChild(id.ToString())!.GetComponent<T>()!;
}
