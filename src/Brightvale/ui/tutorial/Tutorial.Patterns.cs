using System.Collections;
using Brightvale.Platform;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>
/// The routines every lesson is made of. Everything a player must tap to go on is waited for with a test once a
/// frame, never a scaled wait, so it still comes while a lesson holds the time scale at 0.
/// </summary>
public sealed partial class Tutorial
{
    public const float PollEvery = 2f;

    /// <summary>Yielded to wait for a tap on the message box (or the second one).</summary>
    private WaitUntil MessageTapped() => new(() => IsMessageTapped);

    /// <summary>Shows a text, waits for its tap and closes the box.</summary>
    private IEnumerator Message(int id)
    {
        ShowMessage(id);
        yield return MessageTapped();
        CloseMessage();
    }

    /// <summary>Yielded to wait until the hole has had its taps.</summary>
    private WaitUntil HoleTapped() => new(() => TapCountdown >= 0);

    /// <summary>
    /// Points the finger at a button of another screen and waits for <paramref name="taps"/> taps on it; its own action
    /// runs on each. A button that is not shown (an upgrade at its top level) cannot be tapped, so it counts as done.
    /// </summary>
    private IEnumerator GuideButton(Button? button, int taps)
    {
        if (button is null || !button.SceneObject.ActiveInHierarchy)
        {
            Log.Info($"Tutorial skips {button?.SceneObject.Path ?? "a missing button"}: it is not shown.");
            yield break;
        }
        GlideFinger(button);
        TapCountdown = -taps;
        button.OnClick.AddListener(OnHoleClick);
        yield return new WaitUntil(() => TapCountdown >= 0 || !button.SceneObject.ActiveInHierarchy);
        button.OnClick.RemoveListener(OnHoleClick);
    }

    /// <summary>
    /// Shows the hole over a button of another screen and keeps hole and finger on it once a frame until the hole is
    /// tapped; the tap stands in for the button's. <paramref name="eachFrame"/> runs in every frame of the wait.
    /// </summary>
    private IEnumerator HoleOverButton(Button button, bool withMask, Action? eachFrame = null)
    {
        ShowHoleOn(button, withMask);
        while (TapCountdown < 0)
        {
            eachFrame?.Invoke();
            MoveHoleTo(button);
            yield return null;
        }
    }

    /// <summary>Hides the other screens, switches street taps and dragging off and takes the screen-free token.</summary>
    private void TakeScreen()
    {
        UIPanelManager.HideAll(false);
        StreetInput.Switch(false);
        IsGuiding = true;
        StreetService.IsStreetFree = false;
    }

    private static void GiveScreenBack() => StreetInput.Switch(true);

    /// <summary>
    /// Nobody else holds the screen. An open level-up screen keeps its reward until it is collected, and a tour
    /// closing under it switches dragging back on, so it is asked after by name: hiding it would drop the reward.
    /// </summary>
    private static bool ScreenFree() => StreetService.IsStreetFree && !UIPanelManager.IsShowing(PanelId.LevelUpScreen);

    /// <summary>
    /// Tests at once and then every 2 s until the condition holds; says once what it waits for. Its caller goes on a
    /// frame after it ends, so a caller that takes the screen tests again first.
    /// </summary>
    private static IEnumerator Poll(string waitingFor, Func<bool> ready)
    {
        bool told = false;
        while (!ready())
        {
            if (!told) Log.Info($"Tutorial waits for {waitingFor}.");
            told = true;
            yield return new WaitForSeconds(PollEvery);
        }
    }

    /// <summary>Waits, with a test once a frame, for something of the street; says once what it waits for.</summary>
    private static IEnumerator WaitOn(string what, Func<bool> ready)
    {
        if (ready()) yield break;
        Log.Info($"Tutorial waits for {what}.");
        yield return new WaitUntil(ready);
    }
}
