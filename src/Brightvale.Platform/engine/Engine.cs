namespace Brightvale.Platform;

/// <summary>
/// One running game: the clock, the scenes, the behaviours and the systems plugged into the frame.
/// A frame always runs: queued main-thread work, fixed steps (each followed by trigger dispatch), the check of a scene
/// that went live, frame updates, timed routines and delayed calls, tweens, late updates; the host draws afterwards.
/// </summary>
public sealed class Engine
{
    [ThreadStatic]
    private static Engine? current;

    private readonly BehaviourList updates = new(static b => b.InUpdateList, static (b, v) => b.InUpdateList = v);
    private readonly BehaviourList fixedUpdates = new(static b => b.InFixedList, static (b, v) => b.InFixedList = v);
    private readonly BehaviourList lateUpdates = new(static b => b.InLateList, static (b, v) => b.InLateList = v);
    private readonly List<Behaviour> pendingStarts = new();
    private readonly Action[][] hooks;
    private static readonly Action<Behaviour> update = static b => b.CallUpdate();
    private static readonly Action<Behaviour> fixedUpdate = static b => b.CallFixedUpdate();
    private static readonly Action<Behaviour> lateUpdate = static b => b.CallLateUpdate();
    private int effectSeed;

    /// <summary>Creates an engine and makes it current on this thread.</summary>
    public Engine(int seed = 1)
    {
        Clock = new GameClock();
        Random = new SeededRandom(seed);
        Routines = new RoutineScheduler(this);
        Invokes = new InvokeScheduler(this);
        Scenes = new SceneManager(this);
        hooks = Enum.GetValues<FramePhase>().Select(_ => Array.Empty<Action>()).ToArray();
        Tweens = new TweenManager(this);
        Pool = new ObjectPool(this);
        effectSeed = seed;
        Physics = new PhysicsWorld(this);
        AddHook(FramePhase.BeforeSteps, Input.BeginFrame);
        AddHook(FramePhase.BeforeSteps, () => Pointers.Route(Input));
        AddHook(FramePhase.AfterEachStep, Physics.Step);
        AddHook(FramePhase.BeforeDraw, () => Audio.Update());
        MakeCurrent();
    }

    /// <summary>The engine of this thread; game code reaches time, randomness and scenes through it.</summary>
    public static Engine Current => current ?? throw new InvalidOperationException("No engine has been created on this thread.");

    public GameClock Clock { get; }

    public IRandomSource Random { get; set; }

    public RoutineScheduler Routines { get; }

    public InvokeScheduler Invokes { get; }

    public SceneManager Scenes { get; }

    public TweenManager Tweens { get; }

    public ObjectPool Pool { get; }

    public ResourceStore Resources { get; } = new();

    /// <summary>The stamps of the scene's changes, for renderers that skip what stood still.</summary>
    public SceneChanges Changes { get; } = new();

    /// <summary>Where sound goes; silent until the host installs a device.</summary>
    public IAudioBackend Audio { get; set; } = new SilentAudioBackend();

    public MainThreadQueue MainThread { get; } = new();

    public ScreenInfo Screen { get; } = new();

    public Camera? MainCamera { get; internal set; }

    public PhysicsWorld Physics { get; }

    /// <summary>The pointer and wheel as the host fed them; read through the <see cref="Platform.Input"/> facade.</summary>
    public TouchInput Input { get; } = new();

    /// <summary>Hands presses, drags and the wheel to the widget layer first, then the street.</summary>
    public PointerRouter Pointers { get; } = new();

    /// <summary>
    /// When true, an exception in game code stops the frame and reaches the caller (tests, soak runs);
    /// when false it is logged and the frame goes on, as a shipped game should.
    /// </summary>
    public bool StrictErrors { get; set; } = true;

    public void MakeCurrent() => current = this;

    /// <summary>
    /// Plugs a system (input, physics, sound, a canvas) into the frame. Hooks of one phase run in the order they
    /// were added; one added or removed while its phase runs counts from the next pass.
    /// </summary>
    public void AddHook(FramePhase phase, Action hook) => hooks[(int)phase] = [.. hooks[(int)phase], hook];

    public void RemoveHook(FramePhase phase, Action hook)
    {
        Action[] list = hooks[(int)phase];
        int index = Array.IndexOf(list, hook);
        if (index >= 0) hooks[(int)phase] = [.. list.AsSpan(0, index), .. list.AsSpan(index + 1)];
    }

    /// <summary>Runs one frame that lasted <paramref name="unscaledDelta"/> seconds of real time.</summary>
    public void Tick(double unscaledDelta)
    {
        MakeCurrent();
        Clock.BeginFrame(unscaledDelta);
        MainThread.RunAll(this);
        Scenes.Tick();
        RunHooks(FramePhase.BeforeSteps); // input
        while (Clock.TryBeginStep())
        {
            RunPendingStarts();
            fixedUpdates.Run(this, fixedUpdate);
            RunHooks(FramePhase.AfterEachStep); // trigger dispatch
            Clock.EndStep();
        }
        RunPendingStarts();
        Scenes.CheckStarted();
        updates.Run(this, update);
        Routines.Tick();
        Invokes.Tick();
        Tweens.Tick();
        lateUpdates.Run(this, lateUpdate);
        RunHooks(FramePhase.BeforeDraw); // sound, canvases
    }

    /// <summary>Finds an active object by name, or by a path such as "UIRoot/MainScreen", in the live scenes.</summary>
    public SceneObject? Find(string nameOrPath) => Scenes.Find(nameOrPath);

    /// <summary>
    /// Seeds for particle effects: a stream of its own, from the game's seed, so that effects never shift the
    /// draws of the game's random source.
    /// </summary>
    internal int NextEffectSeed() => effectSeed = unchecked(effectSeed * 1103515245 + 12345);

    /// <summary>
    /// Runs a piece of game code under the error policy: with <see cref="StrictErrors"/> its exception reaches the
    /// caller, otherwise it is logged against <paramref name="owner"/> and the call answers false.
    /// </summary>
    internal bool Guard<T>(object? owner, T target, Func<T, bool> call)
    {
        if (StrictErrors) return call(target);
        try
        {
            return call(target);
        }
        catch (Exception ex)
        {
            Log.Error($"{owner}: {ex}");
            return false;
        }
    }

    /// <summary>Calls <paramref name="call"/> on <paramref name="target"/> under the error policy; false when it threw.</summary>
    internal bool Guard<T>(object? owner, T target, Action<T> call) =>
        Guard(owner, (target, call), static s =>
        {
            s.call(s.target);
            return true;
        });

    internal bool Guard(object? owner, Action call) => Guard(owner, call, static c => c());

    internal void Register(Behaviour behaviour)
    {
        (bool hasUpdate, bool hasFixed, bool hasLate) = CallbackKind.Of(behaviour.GetType());
        if (hasUpdate) updates.Add(behaviour);
        if (hasFixed) fixedUpdates.Add(behaviour);
        if (hasLate) lateUpdates.Add(behaviour);
        if (!behaviour.Started && !behaviour.StartQueued)
        {
            behaviour.StartQueued = true;
            pendingStarts.Add(behaviour);
        }
    }

    private void RunPendingStarts()
    {
        if (pendingStarts.Count == 0) return;
        // Starts may enable more behaviours; those start in the same pass.
        for (int i = 0; i < pendingStarts.Count; i++)
        {
            Behaviour b = pendingStarts[i];
            b.StartQueued = false;
            if (!b.Running || b.Started) continue;
            b.Started = true;
            Guard(b, b, static x => x.CallStart());
        }
        pendingStarts.Clear();
    }

    private void RunHooks(FramePhase phase)
    {
        // Adding and removing replace the array, so this pass runs the hooks present when it began.
        Action[] pass = hooks[(int)phase];
        for (int i = 0; i < pass.Length; i++) Guard(null, pass[i]);
    }
}
