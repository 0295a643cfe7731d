using System.Collections;

namespace Brightvale.Platform;

/// <summary>
/// A component with code. Life order: Awake (once, at the first activation), OnEnable, Start (once, before the
/// next step or frame), Update / FixedUpdate / LateUpdate, OnDisable, OnDestroy.
/// </summary>
public abstract class Behaviour : Component
{
    private bool enabled = true;

    internal bool Awakened;
    internal bool Started;
    internal bool StartQueued;
    internal bool Running;
    internal bool InUpdateList;
    internal bool InFixedList;
    internal bool InLateList;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (IsDestroyed || !SceneObject.ActiveInHierarchy) return;
            if (value) EnableIfReady();
            else DisableIfRunning();
        }
    }

    /// <summary>True while the behaviour gets its callbacks.</summary>
    public bool IsActiveAndEnabled => Running;

    protected Engine Engine => SceneObject.Engine;

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    protected virtual void Update() { }

    protected virtual void FixedUpdate() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Runs <paramref name="routine"/> up to its first wait now; refused (null) on an inactive object.</summary>
    public Coroutine? StartCoroutine(IEnumerator routine) => Engine.Routines.Start(this, routine);

    public void StopCoroutine(Coroutine? routine) => Engine.Routines.Stop(routine);

    public void StopAllCoroutines() => Engine.Routines.StopAll(this);

    /// <summary>Calls <paramref name="action"/> once after <paramref name="delay"/> seconds of game time.</summary>
    public void Invoke(Action action, float delay) => Engine.Invokes.Schedule(this, action, delay, -1f);

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> seconds, then every <paramref name="rate"/> seconds.</summary>
    public void InvokeRepeating(Action action, float delay, float rate) =>
        Engine.Invokes.Schedule(this, action, delay, Math.Max(rate, 0.0001f));

    public void CancelInvoke() => Engine.Invokes.CancelAll(this);

    internal void CallStart() => Start();

    internal void CallUpdate() => Update();

    internal void CallFixedUpdate() => FixedUpdate();

    internal void CallLateUpdate() => LateUpdate();

    internal void OnObjectActivated()
    {
        if (!Awakened)
        {
            Awakened = true;
            Engine.Guard(this, Awake);
            if (IsDestroyed || !SceneObject.ActiveInHierarchy) return;
        }
        if (enabled) EnableIfReady();
    }

    internal void OnObjectDeactivated()
    {
        Engine.Routines.StopAll(this);
        DisableIfRunning();
    }

    internal void OnObjectDestroyed()
    {
        Engine.Invokes.CancelAll(this);
        if (Awakened) Engine.Guard(this, OnDestroy);
    }

    private void EnableIfReady()
    {
        if (Running) return;
        Running = true;
        Engine.Register(this);
        Engine.Guard(this, OnEnable);
    }

    private void DisableIfRunning()
    {
        if (!Running) return;
        Running = false;
        Engine.Guard(this, OnDisable);
    }
}
