using Brightvale.Ads;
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
        SceneObject management = uiRoot.FindChild(nameof(UiId.Management_Canvas))!;
        Management_Canvas registry = management.GetComponent<Management_Canvas>()!;
        EpicCardsScreenLayout.RegisterCard(uiRoot.Engine.Pool);
        EpicCardsScreenLayout.Build(Panel<Epic_Canvas>(uiRoot, UiId.Epic_Canvas), registry);

        Gem_Canvas gems = Panel<Gem_Canvas>(uiRoot, UiId.Gem_Canvas);
        GemScreenLayout.Build(gems);
        gems.ListenForLeaving(Device.Events);

        AdCampaignScreenLayout.Build(Panel<AdCampaignScreen>(uiRoot, UiId.Advertise_Canvas), service);
        // Looked up among the roots: the audio service registers itself only once the scene goes live.
        SettingsScreenLayout.Build(Panel<Setting_Canvas>(uiRoot, UiId.Setting_Canvas), uiRoot.Scene.FindRoot(nameof(AudioService))!.GetComponent<AudioService>()!);

        SpinWheel_Canvas wheel = Panel<SpinWheel_Canvas>(uiRoot, UiId.SpinWheel_Canvas);
        SpinWheelScreenLayout.Build(wheel, uiRoot);
        wheel.management_Canvas = registry;
        wheel.buildingCardManager = management.FindChild(nameof(BuildingCardsManager))!.GetComponent<BuildingCardsManager>();
        wheel.facilityCardManager = management.FindChild(nameof(FacilityCardManager))!.GetComponent<FacilityCardManager>();
        wheel.carFactory = Panel<OfferPopup>(uiRoot, UiId.Bus_Canvas).BusFactory;
    }

    private static T Panel<T>(SceneObject uiRoot, UiId id) where T : UIBase => uiRoot.FindChild(id.ToString())!.GetComponent<T>()!;
}
