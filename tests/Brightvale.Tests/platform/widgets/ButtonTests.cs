/*
 * Checks when a button's submit raises its click and how a click event treats its listeners. Each
 * case changes one condition on a fresh button, calls Submit and counts the calls. The event is
 * also run alone, without a scene.
 */
using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

public class ButtonTests
{
    public static TheoryData<string, Action<Button>, int> SubmitCases => new()
    {
        { "active and interactable", _ => { }, 1 },
        { "not interactable", b => b.Interactable = false, 0 },
        { "inactive object", b => b.SceneObject.SetActive(false), 0 },
        { "inactive parent", b => b.SceneObject.Parent!.SetActive(false), 0 },
        { "disabled", b => b.Enabled = false, 0 },
    };

    [Theory]
    [MemberData(nameof(SubmitCases))]
    public void Submit_clicks_only_an_active_interactable_button(string why, Action<Button> set, int expected)
    {
        var scene = new WidgetScene();
        Button button = WidgetScene.Button(scene.Panel("Panel"), "Button", Vector2.Zero, new Vector2(100f, 100f));
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        set(button);
        button.Submit();

        Assert.True(expected == clicks, why);
    }

    [Fact]
    public void Listeners_are_removed_by_identity_and_one_removed_during_a_click_still_runs_that_click()
    {
        var calls = new List<string>();
        var onClick = new ClickEvent();
        Action a = () => calls.Add("a");
        // Declared before it is assigned so that the lambda can name itself when it removes
        // itself.
        Action b = null!;
        b = () =>
        {
            calls.Add("b");
            onClick.RemoveListener(b);
        };
        onClick.AddListener(a);
        onClick.AddListener(b);
        onClick.AddListener(() => calls.Add("c"));

        onClick.Invoke();
        // Removes nothing: a lambda written anew is another delegate, even with the same body. So
        // the second Invoke still adds "c", and the third, after RemoveAllListeners, adds nothing.
        onClick.RemoveListener(() => calls.Add("c"));
        onClick.RemoveListener(a);
        onClick.Invoke();
        onClick.RemoveAllListeners();
        onClick.Invoke();

        Assert.Equal(["a", "b", "c", "c"], calls);
    }
}
