using System.Collections;

namespace Brightvale.Platform;

/// <summary>A running timed routine, owned by a behaviour. Yield it from another routine to wait for its end.</summary>
public sealed class Coroutine
{
    internal Coroutine(Behaviour owner, IEnumerator body)
    {
        Owner = owner;
        Body = body;
    }

    public Behaviour Owner { get; }

    public bool IsDone { get; internal set; }

    internal IEnumerator Body { get; }

    /// <summary>The time a wait of seconds began and its length; a routine with no such wait goes on at once.</summary>
    internal double WaitFrom, WaitLength;
    internal bool ResumeUnscaled;
    internal Func<bool>? ResumeWhen;
    internal Coroutine? ResumeAfter;
    internal int LastFrame;
}
