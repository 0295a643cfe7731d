/*
 * Shows a progress bar that counts frames, not real loading progress, while a scene loads.
 * LoadScene resets the display and starts the Load coroutine, which stores the operation with
 * activation held back. Update does nothing until Operation is set, then counts up, releases the
 * activation at 100 and hides the object once the load is done.
 */
using System.Collections;
using Brightvale.Platform;

namespace Brightvale.State;

/// <summary>The loading screen: loads a scene behind a bar that grows one percent a frame, so it lasts at least 100 frames.</summary>
public sealed class SceneLoader : Behaviour
{
    public const string FirstScene = "Main";

    public SceneLoadOperation? Operation { get; private set; }

    public int Percent { get; private set; }

    public Image? ProgressBar { get; set; }

    public Text? PercentText { get; set; }

    protected override void Awake() => Engine.Scenes.DontDestroyOnLoad(SceneObject);

    protected override void Start() => LoadScene(FirstScene);

    public void LoadScene(string name)
    {
        if (ProgressBar is not null) ProgressBar.FillAmount = 0f;
        if (PercentText is not null) PercentText.Value = "";
        Percent = 0;
        StartCoroutine(Load(name));
    }

    protected override void Update()
    {
        if (Operation is null) return;
        if (Percent < 100) Percent++;
        // The float divisor matters: 25 gives 0.25, while integer division would stay at 0 until
        // 100.
        if (ProgressBar is not null) ProgressBar.FillAmount = Percent / 100f;
        if (PercentText is not null) PercentText.Value = $"{Percent}%";
        if (Percent >= 100) Operation.AllowSceneActivation = true;
        if (!Operation.IsDone) return;
        Operation = null;
        SceneObject.SetActive(false);
    }

    private IEnumerator Load(string name)
    {
        Operation = Engine.Scenes.LoadSceneAsync(name);
        Operation.AllowSceneActivation = false;
        // Update clears Operation when the load ends, so null must be tested first and also counts
        // as finished.
        yield return new WaitUntil(() => Operation is null || Operation.IsDone);
    }
}
