namespace Brightvale.Platform;

/// <summary>Runs every tween of one engine once a frame, after timed routines and delayed calls.</summary>
public sealed class TweenManager
{
    /// <summary>The ease of a tween that sets none.</summary>
    public const Ease DefaultEase = Ease.OutQuad;

    private readonly Engine engine;
    private readonly List<Tween> tweens = new();

    internal TweenManager(Engine engine) => this.engine = engine;

    /// <summary>Tweens waiting or playing.</summary>
    public int Count
    {
        get
        {
            int count = 0;
            foreach (Tween tween in tweens)
            {
                if (tween.IsActive) count++;
            }
            return count;
        }
    }

    public Tween<float> To(Func<float> getter, Action<float> setter, float end, float duration, SceneObject? target = null) =>
        Track(new Tween<float>(this, target, getter, setter, end, duration, static (a, b, t) => a + (b - a) * t));

    public Tween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration, SceneObject? target = null) =>
        Track(new Tween<Vector2>(this, target, getter, setter, end, duration, static (a, b, t) => a + (b - a) * t));

    public Tween<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration, SceneObject? target = null) =>
        Track(new Tween<Vector3>(this, target, getter, setter, end, duration, Vector3.LerpUnclamped));

    /// <summary>Kills every tween that belongs to <paramref name="target"/> or to an object below it; returns how many.</summary>
    public int Kill(SceneObject target, bool complete = false)
    {
        int killed = 0;
        for (int i = 0; i < tweens.Count; i++)
        {
            Tween tween = tweens[i];
            if (!tween.IsActive || !BelongsTo(tween.Target, target)) continue;
            tween.Kill(complete);
            killed++;
        }
        return killed;
    }

    internal double Now(bool unscaled) => unscaled ? engine.Clock.UnscaledTime : engine.Clock.FrameTime;

    internal T Track<T>(T tween) where T : Tween
    {
        if (tween.Listed) return tween;
        tween.Listed = true;
        tweens.Add(tween);
        return tween;
    }

    internal void Tick()
    {
        // Tweens made during the pass start on the next frame.
        int count = tweens.Count;
        bool anyEnded = false;
        for (int i = 0; i < count; i++)
        {
            Tween tween = tweens[i];
            // A tween that throws is killed, so one broken setter cannot fail every frame.
            if (tween.IsActive && !engine.Guard(tween.Target, tween, static t => t.Advance())) tween.Kill();
            anyEnded |= !tween.IsActive;
        }
        if (anyEnded) tweens.RemoveAll(static t => !(t.Listed = t.IsActive));
    }

    private static bool BelongsTo(SceneObject? owner, SceneObject root)
    {
        for (SceneObject? node = owner; node is not null; node = node.Parent)
        {
            if (node == root) return true;
        }
        return false;
    }
}
