using System.Collections;
using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>What shops, facilities, doors and obstacles tell a customer while it visits them.</summary>
public sealed partial class Person
{
    /// <summary>Walk to <paramref name="next"/> and stand there, turning to <paramref name="facing"/> when <paramref name="turn"/> is set.</summary>
    public void MoveNext(Vector3 next, bool turn, Vector3 facing)
    {
        FaceModel(next - ownTransform.Position);
        Path.Clear();
        Path.Add(next);
        TargetPoint = null;
        Route.Clear();
        TurnsOnArrival = turn;
        ArrivalFacing = facing;
    }

    /// <summary>A fork's next point is a plain walk, with no turn on arrival.</summary>
    void IWaypointFollower.MoveNext(Vector3 next) => MoveNext(next, false, Vector3.Zero);

    public void AddNavPoint(Vector3 point) => Path.Add(point);

    /// <summary>Seated inside a shop: it walks in, fades out and no trigger sees it.</summary>
    public void SitInShop(Vector3 seat)
    {
        MoveNext(seat, false, Vector3.Zero);
        FadeTo(0f, 1f, false);
        SetDetectable(false);
    }

    /// <summary>Seated at an open-air spot: it walks there, stays visible and turns to <paramref name="facing"/>.</summary>
    public void StandAtStall(Vector3 spot, Vector3 facing)
    {
        ArrivalFacing = facing;
        TurnsOnArrival = true;
        TargetPoint = spot;
        Path.Add(spot);
        SetDetectable(false);
    }

    /// <summary>Seated at an open-air spot reached through way points.</summary>
    public void StandAtStall(List<Vector3> spot, Vector3 facing)
    {
        ArrivalFacing = facing;
        TargetPoint = null;
        TurnsOnArrival = true;
        Path.AddRange(spot);
        SetDetectable(false);
    }

    public void LeaveStall()
    {
        TurnsOnArrival = false;
        if (Path.Count > 0) FaceModel(Path[0] - ownTransform.Position);
    }

    /// <summary>Onto a bench seat with a jump and its effect instead of a walk, turned half round to sit facing out; it stands still meanwhile.</summary>
    public void JumpOntoBench(Vector3 seat)
    {
        IsJumping = true;
        TargetPoint = seat;
        StartCoroutine(Jump(seat));
        if (BodyAt(BodyIndex) is { } model) model.Transform.Rotation = model.Transform.Rotation * Quaternion.Euler(0f, 180f, 0f);
        SetDetectable(false);
    }

    public void ShowShadow(bool on) => Shadow?.SetActive(on);

    private IEnumerator Jump(Vector3 to)
    {
        // The jump begins in the frame after the seat is taken.
        yield return null;
        JumpEffect?.Play();
        FadeTo(0f, 0.5f, false);
        yield return new WaitForSeconds(0.5f);
        IsJumping = false;
        ownTransform.Position = to;
        FadeTo(1f, 0.5f, true);
    }

    /// <summary>Pushed along <paramref name="direction"/> by an obstacle, and slowed for a while; touching it again does not extend the slow-down.</summary>
    public void PushAside(Vector3 direction)
    {
        if (!IsSlowed && SceneObject.ActiveInHierarchy) StartCoroutine(SlowDown());
        ownTransform.Translate(direction.Normalized * (Time.FixedDeltaTime * Speed * SpeedBonus * SlowFactor * 5f));
    }

    private IEnumerator SlowDown()
    {
        IsSlowed = true;
        SlowFactor = 0.2f;
        yield return new WaitForSeconds(1.5f);
        IsSlowed = false;
        SlowFactor = 1f;
    }
}
