/*
 * Checks what Engine.Tick does when game code throws: with StrictErrors off the error is logged
 * and the frame goes on, and by default it reaches the caller. Broken throws from the one place
 * named by Place, and the main test runs two frames, then counts the logged errors and the frames
 * that got as far as drawing. The log's sink is static, so the constructor installs a memory sink
 * and Dispose takes it out again.
 */
using System.Collections;
using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

/// <summary>
/// Classes in one collection do not run in parallel, which keeps others in it from swapping the
/// static log sink during a test.
/// </summary>
[Collection("Statics")]
public sealed class ErrorPolicyTests : IDisposable
{
    private readonly MemoryLogSink log = new();

    public ErrorPolicyTests() => Log.SetSink(log);

    public void Dispose() => Log.SetSink(null);

    /// <summary>Game code that throws from one place of the frame, chosen by name.</summary>
    private sealed class Broken : Behaviour, ITriggerReceiver
    {
        public string Place = "";

        /// <summary>
        /// These places are not callbacks of the behaviour, so the failing code has to be
        /// registered here. The other places go through FailAt when the engine calls them.
        /// </summary>
        protected override void Awake()
        {
            switch (Place)
            {
                case "routine": StartCoroutine(ThrowsWhenResumed()); break;
                case "wait condition": StartCoroutine(WaitsOnABrokenCondition()); break;
                case "delayed call": InvokeRepeating(Fail, 0f, 0f); break;
                case "tween": Engine.Tweens.To(() => 0f, _ => Fail(), 1f, 10f, SceneObject); break;
                case "hook": Engine.AddHook(FramePhase.BeforeSteps, Fail); break;
                case "main thread": Engine.MainThread.Post(Fail); break;
            }
        }

        protected override void Start() => FailAt("start");

        protected override void FixedUpdate() => FailAt("fixed step");

        protected override void Update() => FailAt("update");

        protected override void LateUpdate() => FailAt("late update");

        /// <summary>
        /// Shares its place name with OnTriggerStay, so a step counts whichever of the two it
        /// calls.
        /// </summary>
        public void OnTriggerEnter(Collider other) => FailAt("trigger");

        public void OnTriggerStay(Collider other) => FailAt("trigger");

        private void FailAt(string place)
        {
            if (Place == place) Fail();
        }

        private static void Fail() => throw new InvalidOperationException("broken");

        private static IEnumerator ThrowsWhenResumed()
        {
            // Puts the throw in a later resume by the engine, not inside StartCoroutine during
            // Awake.
            yield return null;
            Fail();
        }

        private static IEnumerator WaitsOnABrokenCondition()
        {
            // The condition throws, not the routine's own body, and the table expects an error in
            // both frames: the wait is tried again, while a routine that throws itself logs once.
            yield return new WaitUntil(() => throw new InvalidOperationException("broken"));
        }
    }

    /// <summary>Where the game code throws, and how many errors two frames of one step each log.</summary>
    public static TheoryData<string, int> Places => new()
    {
        { "start", 1 },
        { "fixed step", 2 },
        { "update", 2 },
        { "late update", 2 },
        { "routine", 1 },
        { "wait condition", 2 },
        { "delayed call", 2 },
        { "tween", 1 },
        { "trigger", 2 },
        { "hook", 2 },
        { "main thread", 1 },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void With_lenient_errors_a_failure_is_logged_and_the_frame_goes_on(string place, int errors)
    {
        var engine = new Engine { StrictErrors = false };
        int drawn = 0;
        // Runs late in the frame, so a count of 2 proves that both frames got past the failure.
        engine.AddHook(FramePhase.BeforeDraw, () => drawn++);
        var volume = new SceneObject("volume");
        // Holds Awake back until Place is set. On an active object Awake would see an empty Place
        // and register nothing.
        volume.SetActive(false);
        volume.AddComponent(new BoxCollider { Size = new Vector3(2f, 2f, 2f), IsTrigger = true });
        volume.AddComponent<Broken>().Place = place;
        var body = new SceneObject("body");
        body.AddComponent(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        body.AddComponent<Rigidbody>();
        volume.SetActive(true);

        engine.Tick(0.02);
        engine.Tick(0.02);

        Assert.Equal(2, drawn);
        Assert.Equal(errors, log.Lines.Count(l => l.Level == LogLevel.Error && l.Message.Contains("broken", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_tween_that_throws_is_killed()
    {
        var engine = new Engine { StrictErrors = false };
        var obj = new SceneObject("obj");
        Tween tween = engine.Tweens.To(() => 0f, _ => throw new InvalidOperationException("broken"), 1f, 1f, obj);

        engine.Tick(0.02);

        Assert.True(tween.IsKilled);
        Assert.Equal(0, engine.Tweens.Count);
    }

    [Fact]
    public void With_strict_errors_a_failure_reaches_the_caller()
    {
        // StrictErrors is left alone, so this also pins strict as the default.
        var engine = new Engine();
        engine.AddHook(FramePhase.BeforeDraw, () => throw new InvalidOperationException("broken"));

        Assert.Throws<InvalidOperationException>(() => engine.Tick(0.02));
    }
}
