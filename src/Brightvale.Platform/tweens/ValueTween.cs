namespace Brightvale.Platform;

/// <summary>A tween of one value of type T, read through a getter and written through a setter.</summary>
public sealed class Tween<T> : Tween where T : struct
{
    private readonly Func<T> getter;
    private readonly Action<T> setter;
    private readonly Func<T, T, float, T> lerp;
    private T start;

    internal Tween(TweenManager manager, SceneObject? target, Func<T> getter, Action<T> setter, T end, float duration, Func<T, T, float, T> lerp)
        : base(manager, target, duration)
    {
        this.getter = getter;
        this.setter = setter;
        this.lerp = lerp;
        EndValue = end;
    }

    public T EndValue { get; }

    internal override void ReadStart() => start = getter();

    internal override void SetValue(float easedProgress) => setter(lerp(start, EndValue, easedProgress));
}
