/*
 * Steps iterator-based routines: Start runs a body at once up to its first yield, and Tick resumes
 * those whose wait is over. Advance turns each yielded value into wait fields on the Coroutine,
 * which IsReady reads on later Ticks. Stopping only sets IsDone; Tick removes finished routines
 * after its loop, so a routine can stop or start others while the list is being walked.
 */
using System.Collections;

namespace Brightvale.Platform;

/// <summary>Runs the timed routines once per frame, after the frame updates.</summary>
public sealed class RoutineScheduler
{
    private readonly Engine engine;
    private readonly List<Coroutine> running = new();

    internal RoutineScheduler(Engine engine) => this.engine = engine;

    public int Count => running.Count;

    internal Coroutine? Start(Behaviour owner, IEnumerator body)
    {
        if (owner.IsDestroyed || !owner.SceneObject.ActiveInHierarchy)
        {
            Log.Warning($"Routine not started: {owner} is inactive.");
            return null;
        }
        // Stamping the current frame keeps a Tick later in this frame from resuming the routine a
        // second time.
        var routine = new Coroutine(owner, body) { LastFrame = engine.Clock.FrameCount };
        Advance(routine);
        // Its first run may have deactivated its own object, which ends it like any other routine of that object.
        if (!owner.SceneObject.ActiveInHierarchy) routine.IsDone = true;
        if (!routine.IsDone) running.Add(routine);
        return routine;
    }

    internal void Stop(Coroutine? routine)
    {
        if (routine is not null) routine.IsDone = true;
    }

    internal void StopAll(Behaviour owner)
    {
        foreach (Coroutine routine in running)
        {
            if (routine.Owner == owner) routine.IsDone = true;
        }
    }

    internal void Tick()
    {
        int frame = engine.Clock.FrameCount;
        // Routines started during the loop are appended past this count, and their first step has
        // already run.
        int count = running.Count;
        bool anyDone = false;
        for (int i = 0; i < count; i++)
        {
            Coroutine routine = running[i];
            if (!routine.IsDone && routine.LastFrame != frame && IsReady(routine))
            {
                routine.LastFrame = frame;
                Advance(routine);
            }
            anyDone |= routine.IsDone;
        }
        if (anyDone) running.RemoveAll(static r => r.IsDone);
    }

    private bool IsReady(Coroutine routine)
    {
        if (routine.ResumeAfter is { } other) return other.IsDone;
        if (routine.ResumeWhen is { } condition) return engine.Guard(routine.Owner, condition, static c => c());
        double now = routine.ResumeUnscaled ? engine.Clock.UnscaledTime : engine.Clock.FrameTime;
        return WaitEnd.Reached(now - routine.WaitFrom, routine.WaitLength);
    }

    private void Advance(Coroutine routine)
    {
        // With the old wait cleared, a bare yield leaves a start and length of 0, which lets the
        // routine go on at the next frame's Tick.
        routine.ResumeAfter = null;
        routine.ResumeWhen = null;
        routine.ResumeUnscaled = false;
        routine.WaitFrom = 0;
        routine.WaitLength = 0;
        bool more = engine.Guard(routine.Owner, routine.Body, static body => body.MoveNext());
        // The body may have stopped its own routine during MoveNext, so what it yielded then is
        // ignored.
        if (!more || routine.IsDone)
        {
            routine.IsDone = true;
            return;
        }
        switch (routine.Body.Current)
        {
            case null:
                break;
            case WaitForSeconds wait:
                // Yielding 2 seconds at FrameTime 10 makes IsReady compare now - 10 with 2.
                routine.WaitFrom = engine.Clock.FrameTime;
                routine.WaitLength = wait.Seconds;
                break;
            case WaitForSecondsRealtime wait:
                routine.ResumeUnscaled = true;
                routine.WaitFrom = engine.Clock.UnscaledTime;
                routine.WaitLength = wait.Seconds;
                break;
            case WaitUntil wait:
                routine.ResumeWhen = wait.Condition;
                break;
            case Coroutine other:
                routine.ResumeAfter = other;
                break;
            case IEnumerator nested:
                // The nested body takes its first step here. If Start refuses it and returns null,
                // no wait is set and the outer routine goes on next frame.
                routine.ResumeAfter = Start(routine.Owner, nested);
                break;
            default:
                Log.Warning($"Routine of {routine.Owner} yielded {routine.Body.Current.GetType().Name}; waiting one frame.");
                break;
        }
    }
}
