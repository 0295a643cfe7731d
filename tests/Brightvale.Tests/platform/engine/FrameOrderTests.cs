/*
 * Checks the order of work inside one Engine.Tick by letting each kind of work add its name to a
 * single list, Phases.Log. The behaviour adds its own callbacks, routine, delayed call and tween,
 * and the test adds two hooks and a posted action. A first tick gets everything started, the list
 * is cleared, and only the second tick is compared.
 */
using System.Collections;
using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

public class FrameOrderTests
{
    /// <summary>Writes every kind of frame work it takes part in; it sits in a trigger volume with a body.</summary>
    private sealed class Phases : Behaviour, ITriggerReceiver
    {
        public readonly List<string> Log = new();
        private float value;

        protected override void Awake()
        {
            StartCoroutine(EveryFrame());
            InvokeRepeating(() => Log.Add("delayed call"), 0f, 0f);
            Engine.Tweens.To(() => value, v =>
            {
                value = v;
                Log.Add("tween");
            }, 1f, 10f, SceneObject).SetLoops(-1);
        }

        protected override void FixedUpdate() => Log.Add("fixed step");

        protected override void Update() => Log.Add("update");

        protected override void LateUpdate() => Log.Add("late update");

        public void OnTriggerEnter(Collider other) => Log.Add("trigger");

        public void OnTriggerStay(Collider other) => Log.Add("trigger");

        private IEnumerator EveryFrame()
        {
            while (true)
            {
                // Yields before it writes, so starting the routine in Awake adds no entry.
                yield return null;
                Log.Add("routine");
            }
        }
    }

    private static readonly string[] Before = { "main thread", "input" };
    private static readonly string[] After = { "update", "routine", "delayed call", "tween", "late update", "draw" };

    /// <summary>
    /// Fixed steps follow from the frame's length: 0.01 is too short for one, 0.02 gives one, and
    /// 0.05 gives two with 0.01 left over. Each step is followed by its own trigger call before the
    /// next step begins.
    /// </summary>
    public static TheoryData<double, string[]> Frames => new()
    {
        { 0.01, [.. Before, .. After] },
        { 0.02, [.. Before, "fixed step", "trigger", .. After] },
        { 0.05, [.. Before, "fixed step", "trigger", "fixed step", "trigger", .. After] },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void A_frame_runs_its_work_in_the_engine_order(double seconds, string[] expected)
    {
        var engine = new Engine();
        var volume = new SceneObject("volume");
        volume.AddComponent(new BoxCollider { Size = new Vector3(2f, 2f, 2f), IsTrigger = true });
        Phases phases = volume.AddComponent<Phases>();
        var body = new SceneObject("body");
        body.AddComponent(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        body.AddComponent<Rigidbody>();
        engine.AddHook(FramePhase.BeforeSteps, () => phases.Log.Add("input"));
        engine.AddHook(FramePhase.BeforeDraw, () => phases.Log.Add("draw"));
        // Exactly one step long, so no time is carried over that could add a step to the measured
        // frame.
        engine.Tick(0.02);
        phases.Log.Clear();

        // Posted after the first tick because a posted action runs once and would be used up
        // there.
        engine.MainThread.Post(() => phases.Log.Add("main thread"));
        engine.Tick(seconds);

        Assert.Equal(expected, phases.Log);
    }
}
