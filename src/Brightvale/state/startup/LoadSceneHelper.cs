/*
 * Drives a scene load from two sides: the Load coroutine starts it with activation held back, and
 * Update moves the bar and releases activation at 100. Once the operation is done, Update runs the
 * callback, clears asyn and hides the object. Awake keeps the object alive across the scene change
 * so that these last steps can still run.
 */
using System.Collections;
using Brightvale.Platform;

namespace Brightvale.State;

/// <summary>The loading screen: loads a scene behind a bar that grows one percent a frame, so it lasts at least 100 frames.</summary>
public sealed class LoadSceneHelper : Behaviour
{
    public const string FirstScene = "Main";

    public SceneLoadOperation? asyn { get; private set; }

    public Action? actionAfterLoadScene { get; private set; }

    public int curLoadedValue { get; private set; }

    public Image? imgLoading { get; set; }

    public Text? txtValue { get; set; }

    protected override void Awake() => Engine.Scenes.DontDestroyOnLoad(SceneObject);

    protected override void Start() => LoadScene(FirstScene, null);

    public void LoadScene(string name, Action? action)
    {
        if (imgLoading is not null) imgLoading.FillAmount = 0f;
        if (txtValue is not null) txtValue.Value = "";
        actionAfterLoadScene = action;
        curLoadedValue = 0;
        StartCoroutine(Load(name));
    }

    protected override void Update()
    {
        // A null asyn means no load is in progress, so the bar stays still.
        if (asyn is null) return;
        if (curLoadedValue < 100) curLoadedValue++;
        if (imgLoading is not null) imgLoading.FillAmount = curLoadedValue / 100f;
        if (txtValue is not null) txtValue.Value = $"{curLoadedValue}%";
        if (curLoadedValue >= 100) asyn.AllowSceneActivation = true;
        if (!asyn.IsDone) return;
        actionAfterLoadScene?.Invoke();
        asyn = null;
        SceneObject.SetActive(false);
    }

    private IEnumerator Load(string name)
    {
        asyn = Engine.Scenes.LoadSceneAsync(name);
        asyn.AllowSceneActivation = false;
        // Update may clear asyn before this condition is next tested, so null also has to end the
        // wait.
        yield return new WaitUntil(() => asyn is null || asyn.IsDone);
    }
}
