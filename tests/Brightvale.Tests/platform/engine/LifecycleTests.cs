/*
 * Checks the order in which a Behaviour gets its callbacks as its object is activated, ticked,
 * deactivated and destroyed, and how scene loading creates, replaces and keeps root objects. Each
 * test makes an Engine before any SceneObject, because objects are built without naming an engine
 * and join the current one. It then drives the engine through SetActive, Enabled, Destroy, Tick or
 * Scenes, and compares a recorded list or the resulting scene state. Several private behaviours
 * change the hierarchy from inside a callback, so the engine must cope with its lists changing
 * while it walks them.
 */
using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

public class LifecycleTests
{
    /// <summary>
    /// Appends each callback's name, so list order is call order. Calls is set by a field
    /// initializer because AddComponent can run Awake and OnEnable before it returns.
    /// </summary>
    private sealed class Recorder : Behaviour
    {
        public readonly List<string> Calls = new();

        protected override void Awake() => Calls.Add("Awake");
        protected override void OnEnable() => Calls.Add("OnEnable");
        protected override void Start() => Calls.Add("Start");
        protected override void Update() => Calls.Add("Update");
        protected override void FixedUpdate() => Calls.Add("FixedUpdate");
        protected override void LateUpdate() => Calls.Add("LateUpdate");
        protected override void OnDisable() => Calls.Add("OnDisable");
        protected override void OnDestroy() => Calls.Add("OnDestroy");
    }

    /// <summary>
    /// Each list is cumulative from AddComponent on, not just what the last step adds. In
    /// "reactivate" the second OnEnable brings no second Awake, and there is no Start because no
    /// frame has run. Each key must match a case label in the test below.
    /// </summary>
    public static TheoryData<string, string[]> Cases => new()
    {
        { "add to active object", new[] { "Awake", "OnEnable" } },
        { "add to inactive object", Array.Empty<string>() },
        { "first activation", new[] { "Awake", "OnEnable" } },
        { "first frame", new[] { "Awake", "OnEnable", "Start", "FixedUpdate", "Update", "LateUpdate" } },
        { "deactivate parent", new[] { "Awake", "OnEnable", "OnDisable" } },
        { "reactivate", new[] { "Awake", "OnEnable", "OnDisable", "OnEnable" } },
        { "frame while inactive", new[] { "Awake", "OnEnable", "OnDisable" } },
        { "disable before first frame then enable", new[] { "Awake", "OnEnable", "OnDisable", "OnEnable", "Start", "FixedUpdate", "Update", "LateUpdate" } },
        { "destroy", new[] { "Awake", "OnEnable", "OnDisable", "OnDestroy" } },
        { "destroy never activated", Array.Empty<string>() },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Callbacks_follow_the_engine_order(string scenario, string[] expected)
    {
        var engine = new Engine();
        var parent = new SceneObject("parent");
        var child = new SceneObject("child", parent);
        Recorder recorder;
        switch (scenario)
        {
            case "add to active object":
                recorder = child.AddComponent<Recorder>();
                break;
            case "add to inactive object":
                // With the child inactive before the component arrives, AddComponent triggers
                // nothing; Awake waits for the first activation, as the next case shows.
                child.SetActive(false);
                recorder = child.AddComponent<Recorder>();
                break;
            case "first activation":
                child.SetActive(false);
                recorder = child.AddComponent<Recorder>();
                child.SetActive(true);
                break;
            case "first frame":
                recorder = child.AddComponent<Recorder>();
                // Start is owed from AddComponent but runs only here, ahead of the frame's
                // FixedUpdate, Update and LateUpdate.
                engine.Tick(0.02);
                break;
            case "deactivate parent":
                recorder = child.AddComponent<Recorder>();
                // The child's own flag is not touched. The recorder still gets OnDisable because
                // activity is inherited from the parent.
                parent.SetActive(false);
                break;
            case "reactivate":
                recorder = child.AddComponent<Recorder>();
                parent.SetActive(false);
                parent.SetActive(true);
                break;
            case "frame while inactive":
                recorder = child.AddComponent<Recorder>();
                parent.SetActive(false);
                engine.Tick(0.02);
                break;
            case "disable before first frame then enable":
                recorder = child.AddComponent<Recorder>();
                // Switches the component, not its object. Both changes come before a frame, so
                // Start is still pending and must run once in the tick, after the second OnEnable.
                recorder.Enabled = false;
                recorder.Enabled = true;
                engine.Tick(0.02);
                break;
            case "destroy":
                recorder = child.AddComponent<Recorder>();
                // Takes the child along, with OnDisable before OnDestroy. No tick follows, so both
                // callbacks must have run by the time Destroy returns.
                SceneObject.Destroy(parent);
                break;
            case "destroy never activated":
                // The component never wakes under an inactive parent, and one that never woke gets
                // neither OnDisable nor OnDestroy.
                parent.SetActive(false);
                recorder = child.AddComponent<Recorder>();
                SceneObject.Destroy(parent);
                break;
            default:
                // A name added to Cases without a branch here fails loudly. The throw also lets
                // the compiler accept recorder as assigned after the switch.
                throw new ArgumentOutOfRangeException(nameof(scenario));
        }
        Assert.Equal(expected, recorder.Calls);
    }

    [Fact]
    public void Start_runs_once_even_after_reactivation()
    {
        var engine = new Engine();
        var obj = new SceneObject("obj");
        var recorder = obj.AddComponent<Recorder>();
        engine.Tick(0.02);
        obj.SetActive(false);
        obj.SetActive(true);
        // This frame follows a fresh OnEnable, the point at which a wrongly repeated Start would
        // show up.
        engine.Tick(0.02);
        Assert.Single(recorder.Calls, "Start");
        Assert.Single(recorder.Calls, "Awake");
    }

    [Fact]
    public void Inactive_object_gets_no_frame_callbacks_but_its_methods_still_run()
    {
        var engine = new Engine();
        var obj = new SceneObject("obj");
        var recorder = obj.AddComponent<Recorder>();
        obj.SetActive(false);
        // Drops the Awake, OnEnable and OnDisable recorded so far, so the emptiness check covers
        // the tick alone.
        recorder.Calls.Clear();
        engine.Tick(0.1);
        Assert.Empty(recorder.Calls);
        Assert.False(recorder.IsActiveAndEnabled);
    }

    /// <summary>
    /// Switches another object off in the middle of the Update pass; does nothing while Target is
    /// null.
    /// </summary>
    private sealed class Disabler : Behaviour
    {
        public SceneObject? Target;
        protected override void Update() => Target?.SetActive(false);
    }

    [Fact]
    public void Behaviour_disabled_by_an_earlier_one_in_the_same_frame_gets_no_update()
    {
        var engine = new Engine();
        // Must be created before the victim: the test relies on this Update running first in the
        // frame.
        var first = new SceneObject("first").AddComponent<Disabler>();
        var victim = new SceneObject("victim");
        var recorder = victim.AddComponent<Recorder>();
        first.Target = victim;
        engine.Tick(0.02);
        // Only Update is ruled out, since the victim was still active when the frame began and may
        // have had earlier callbacks.
        Assert.DoesNotContain("Update", recorder.Calls);
    }

    /// <summary>
    /// Removes its object from the parent's children while the parent is still passing the
    /// deactivation down.
    /// </summary>
    private sealed class SelfDestroyOnDisable : Behaviour
    {
        protected override void OnDisable() => SceneObject.Destroy(SceneObject);
    }

    [Fact]
    public void A_child_that_destroys_itself_in_its_callback_does_not_hide_its_sibling_from_the_change()
    {
        var engine = new Engine();
        var parent = new SceneObject("parent");
        // Has to stand before b. When a leaves index 0, b slides into its place, and a walk over
        // the live list that moved on to index 1 would miss it.
        new SceneObject("a", parent).AddComponent<SelfDestroyOnDisable>();
        var b = new SceneObject("b", parent);
        var recorder = b.AddComponent<Recorder>();

        parent.SetActive(false);

        Assert.False(b.ActiveInHierarchy);
        Assert.Equal("OnDisable", recorder.Calls[^1]);
        // The one left is b; a is already out of the list when SetActive returns.
        Assert.Single(parent.Children);
    }

    /// <summary>
    /// Moves its object from the loading scene to the kept one during Awake, which changes the
    /// scene's roots while they are going live.
    /// </summary>
    private sealed class KeepsItself : Behaviour
    {
        protected override void Awake() => Engine.Scenes.DontDestroyOnLoad(SceneObject);
    }

    [Fact]
    public void A_root_that_keeps_itself_while_created_does_not_stop_the_next_root_going_live()
    {
        var engine = new Engine();
        engine.Scenes.Register("Loading", _ =>
        {
            // Must come before "next", so that its departure shifts a root that has not yet been
            // woken.
            new SceneObject("loader").AddComponent<KeepsItself>();
            new SceneObject("next");
        });
        engine.Scenes.LoadScene("Loading");
        Assert.True(engine.Scenes.Active.FindRoot("next")!.ActiveInHierarchy);
        Assert.NotNull(engine.Scenes.Kept.FindRoot("loader"));
    }

    [Fact]
    public void Scene_roots_are_created_in_their_order_when_the_scene_goes_live()
    {
        var engine = new Engine();
        var order = new List<string>();
        engine.Scenes.Register("Main", scene =>
        {
            new SceneObject("tasks").AddComponent(new Named(order, "tasks"));
            new SceneObject("game").AddComponent(new Named(order, "game"));
            // No Awake may run while the builder is still creating objects, so a behaviour can
            // count on all roots of its scene existing when it wakes.
            Assert.Empty(order);
        });
        engine.Scenes.LoadScene("Main");
        Assert.Equal(new[] { "tasks", "game" }, order);
    }

    /// <summary>
    /// Writes to a list shared between objects, which gives the order across them. Its constructor
    /// needs arguments, so it is added as an instance rather than by type.
    /// </summary>
    private sealed class Named(List<string> order, string name) : Behaviour
    {
        protected override void Awake() => order.Add(name);
    }

    [Fact]
    public void Async_load_waits_for_activation_and_keeps_kept_objects()
    {
        var engine = new Engine();
        engine.Scenes.Register("Loading", _ => new SceneObject("loader"));
        engine.Scenes.Register("Main", _ => new SceneObject("main"));
        engine.Scenes.LoadScene("Loading");
        SceneObject loader = engine.Find("loader")!;
        engine.Scenes.DontDestroyOnLoad(loader);
        // Made after "Loading" went live, so it belongs to that scene and must go when "Main"
        // replaces it, unlike the kept loader.
        var old = new SceneObject("old");

        SceneLoadOperation op = engine.Scenes.LoadSceneAsync("Main");
        // Set before the first tick, so the load has no chance to activate on its own.
        op.AllowSceneActivation = false;
        for (int i = 0; i < 5; i++) engine.Tick(0.02);
        Assert.False(op.IsDone);
        // The held load must not have put Main's objects where Find can see them, even after five
        // frames.
        Assert.Null(engine.Find("main"));

        op.AllowSceneActivation = true;
        // A single frame after permission is enough to finish the load, swap the scenes and
        // destroy what was not kept.
        engine.Tick(0.02);
        Assert.True(op.IsDone);
        Assert.NotNull(engine.Find("main"));
        Assert.True(old.IsDestroyed);
        Assert.False(loader.IsDestroyed);
    }
}
