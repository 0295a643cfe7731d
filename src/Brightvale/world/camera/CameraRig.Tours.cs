using System.Collections;
using Brightvale.Platform;
using Brightvale.UI;

namespace Brightvale.World;

/// <summary>
/// The tours: timed routines on the rig that hide the main screen, show the input mask and switch dragging and taps
/// off while they fly. Nothing stops a tour; two can run side by side, and the first to close gives input back.
/// </summary>
public sealed partial class CameraRig
{
    public const string IndicatorPath = "Templates/IndicatorArrow";

    /// <summary>Seconds of a tour's flight, and of each stop of the unlock tour, flight included.</summary>
    public const float FlightSeconds = 2f, UnlockStopSeconds = 4f;

    /// <summary>The last alert indicator taken from the pool, and its second child.</summary>
    public SceneObject? IndicatorObject { get; private set; }

    public SceneObject? IndicatorText { get; private set; }

    /// <summary>Flies over each camera point with its new shop's fireworks, then plays the model changes when both lists are given.</summary>
    public void PlayUnlockTour(List<Vector3> cameraPoints, List<BuildingBase> shops, List<BuildingBase>? risingShops, List<string>? modelNames) =>
        StartCoroutine(UnlockTourRoutine(cameraPoints, shops, risingShops, modelNames));

    /// <summary>Flies to each shop and swaps in its new model, then shows the level-up screen.</summary>
    public void PlayModelRiseTour(List<BuildingBase> shops, List<string> modelNames) => StartCoroutine(ModelRiseTourRoutine(shops, modelNames));

    /// <summary>The alert flight: an indicator bobs over the place while the camera flies there and back to the player.</summary>
    public void PlayAlertFlight(Vector3 point, bool facility)
    {
        // A fresh indicator every time: the last one may still be bobbing over another place.
        if (PoolService.Callbacks.Take?.Invoke(IndicatorPath, true) is { } taken)
        {
            IndicatorObject = taken.SceneObject;
            IndicatorText = taken.SceneObject.Children.Count > 1 ? taken.SceneObject.Children[1] : null;
            IndicatorObject.SetActive(true);
            IndicatorText?.SetActive(true);
            taken.GetComponent<Indicator>()?.Bob(point + (facility ? FacilityIndicatorOffset : IndicatorOffset), -20f, 0.4f, 10);
        }
        StartCoroutine(AlertFlightRoutine(point));
    }

    private IEnumerator UnlockTourRoutine(List<Vector3> cameraPoints, List<BuildingBase> shops, List<BuildingBase>? risingShops, List<string>? modelNames)
    {
        OpenTour();
        int stops = Math.Min(cameraPoints.Count, shops.Count);
        for (int i = 0; i < stops; i++)
        {
            MoveRig(ClampedTarget(cameraPoints[i]), FlightSeconds);
            shops[i].Effects.SetOffFireworks();
            yield return new WaitForSeconds(UnlockStopSeconds);
        }
        if (risingShops is not null && modelNames is not null)
        {
            StartCoroutine(ModelRiseTourRoutine(risingShops, modelNames));
            yield break;
        }
        CloseTour();
    }

    private IEnumerator ModelRiseTourRoutine(List<BuildingBase> shops, List<string> modelNames)
    {
        OpenTour();
        int stops = Math.Min(shops.Count, modelNames.Count);
        for (int i = 0; i < stops; i++)
        {
            MoveRig(ClampedTarget(shops[i].Transform.Position + LookOffset), FlightSeconds);
            yield return new WaitForSeconds(2f);
            shops[i].Effects.SetOffFog();
            yield return new WaitForSeconds(1f);
            shops[i].ShowModel(modelNames[i]);
            yield return new WaitForSeconds(1.5f);
            shops[i].Effects.SetOffRise();
            yield return new WaitForSeconds(1f);
        }
        CloseTour();
        UIPanelManager.Show(PanelId.LevelUpScreen);
    }

    private IEnumerator AlertFlightRoutine(Vector3 point)
    {
        OpenTour();
        MoveRig(ClampedTarget(point + LookOffset), FlightSeconds);
        yield return new WaitForSeconds(FlightSeconds);
        CloseTour();
    }

    private void OpenTour()
    {
        WorldTapReader.TapSwitch?.Invoke(false);
        SetTouchCamera(false);
        MainCamera.Size = ZoomedInSize;
        UIPanelManager.Hide(PanelId.MainScreen);
        UIPanelManager.Show(PanelId.InputMask);
    }

    private void CloseTour()
    {
        UIPanelManager.Hide(PanelId.InputMask);
        UIPanelManager.Show(PanelId.MainScreen);
        SetTouchCamera(true);
        WorldTapReader.TapSwitch?.Invoke(true);
    }
}
