using System.Collections;
using Brightvale.Platform;
using Brightvale.UI;

namespace Brightvale.World;

/// <summary>
/// The tours: timed routines on the rig that hide the main screen, show the input mask and switch dragging and taps
/// off while they fly. Nothing stops a tour; two can run side by side, and the first to close gives input back.
/// </summary>
public sealed partial class MoveCamera
{
    public const string IndicatorPath = "Prefeb/indiGuidence";

    /// <summary>Seconds of a tour's flight, and of each stop of the unlock tour, flight included.</summary>
    public const float FlightSeconds = 2f, UnlockStopSeconds = 4f;

    /// <summary>The last alert indicator taken from the pool, and its second child.</summary>
    public SceneObject? obj_indicator { get; private set; }

    public SceneObject? obj_proText { get; private set; }

    /// <summary>Flies over each camera point with its new shop's fireworks, then plays the model changes when both lists are given.</summary>
    public void CameraTweenMove_UnlockBuilding(List<Vector3> vects, List<BuildingBase> bb, List<BuildingBase>? bbs, List<string>? names) =>
        StartCoroutine(UnlockBuildingTour(vects, bb, bbs, names));

    /// <summary>Flies to each shop and swaps in its new model, then shows the level-up screen.</summary>
    public void CameraTweenMove_StoreModleRisen(List<BuildingBase> bb, List<string> names) => StartCoroutine(ModleRisenTourRoutine(bb, names));

    /// <summary>The alert flight: an indicator bobs over the place while the camera flies there and back to the player.</summary>
    public void CameraTweenMove_WithStoreRefers(Vector3 point, bool facility)
    {
        // A fresh indicator every time: the last one may still be bobbing over another place.
        if (MyPool.spawn?.Invoke(IndicatorPath, true) is { } taken)
        {
            obj_indicator = taken.SceneObject;
            obj_proText = taken.SceneObject.Children.Count > 1 ? taken.SceneObject.Children[1] : null;
            obj_indicator.SetActive(true);
            obj_proText?.SetActive(true);
            taken.GetComponent<Indicator>()?.SetTween(point + (facility ? FacilityOffset : indicatorOffset), -20f, 0.4f, 10);
        }
        StartCoroutine(AlertFlight(point));
    }

    private IEnumerator UnlockBuildingTour(List<Vector3> vects, List<BuildingBase> bb, List<BuildingBase>? bbs, List<string>? names)
    {
        TourOpening();
        int stops = Math.Min(vects.Count, bb.Count);
        for (int i = 0; i < stops; i++)
        {
            MoveRig(ClampedTarget(vects[i]), FlightSeconds);
            bb[i].SetOffFireworks();
            yield return new WaitForSeconds(UnlockStopSeconds);
        }
        if (bbs is not null && names is not null)
        {
            StartCoroutine(ModleRisenTourRoutine(bbs, names));
            yield break;
        }
        TourClosing();
    }

    private IEnumerator ModleRisenTourRoutine(List<BuildingBase> bb, List<string> names)
    {
        TourOpening();
        int stops = Math.Min(bb.Count, names.Count);
        for (int i = 0; i < stops; i++)
        {
            MoveRig(ClampedTarget(bb[i].Transform.Position + camOffset), FlightSeconds);
            yield return new WaitForSeconds(2f);
            bb[i].SetOffFog();
            yield return new WaitForSeconds(1f);
            bb[i].ModleUpdate(names[i]);
            yield return new WaitForSeconds(1.5f);
            bb[i].SetOffModleRisenEffect();
            yield return new WaitForSeconds(1f);
        }
        TourClosing();
        UIPanelManager.ShowUI(UiId.LevelUp_Canvas);
    }

    private IEnumerator AlertFlight(Vector3 point)
    {
        TourOpening();
        MoveRig(ClampedTarget(point + camOffset), FlightSeconds);
        yield return new WaitForSeconds(FlightSeconds);
        TourClosing();
    }

    private void TourOpening()
    {
        RayCastBuildings.canClick?.Invoke(false);
        SetTouchFunAct(false);
        MainCamera.Size = minDistance;
        UIPanelManager.HideUI(UiId.Main_Canvas);
        UIPanelManager.ShowUI(UiId.Mask_Canvas);
    }

    private void TourClosing()
    {
        UIPanelManager.HideUI(UiId.Mask_Canvas);
        UIPanelManager.ShowUI(UiId.Main_Canvas);
        SetTouchFunAct(true);
        RayCastBuildings.canClick?.Invoke(true);
    }
}
