using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>
/// How a vehicle turns toward its next waypoint in one step: straight at it within 6°, else part of the way
/// there, slowed by the sharpness of the turn. Customer cars turn 30 % of the way; the VIP and coin cars a quarter.
/// The street plan drives its car-park paths with the same rule.
/// </summary>
public static class CarSteering
{
    public const float StraightAngle = 6f;

    /// <summary>How far a car turns first when its waypoint lies exactly behind it, where the blend alone never turns.</summary>
    public const float BehindNudge = 10f;

    /// <summary>The new forward for a waypoint in direction <paramref name="toWaypoint"/>; <paramref name="bonus"/> changes only in a turn.</summary>
    public static Vector3 Steer(Vector3 forward, Vector3 toWaypoint, ref float bonus) =>
        Steer(forward, toWaypoint, ref bonus, 0.3f, 0.65f);

    /// <summary>
    /// The same rule with its own share of the turn, <paramref name="toward"/>, and its bonus at a turn of nothing,
    /// <paramref name="bonusAtZero"/>; the bonus loses 0.375 over a half turn.
    /// </summary>
    public static Vector3 Steer(Vector3 forward, Vector3 toWaypoint, ref float bonus, float toward, float bonusAtZero)
    {
        Vector3 direction = toWaypoint.Normalized;
        float angle = Vector3.Angle(forward, direction);
        if (angle <= StraightAngle) return direction;
        Vector3 blended = forward * (1f - toward) + direction * toward;
        if (Vector3.Cross(blended, forward).SqrMagnitude < 1e-10f)
        {
            forward = Quaternion.AngleAxis(BehindNudge, Vector3.Up) * forward;
            blended = forward * (1f - toward) + direction * toward;
        }
        bonus = bonusAtZero - 0.375f * angle / 180f;
        return blended.Normalized;
    }

    /// <summary>The heading snapped to the nearest quarter turn, an exact half step to the even one; the other angles stay.</summary>
    public static Vector3 Snapped(Vector3 euler)
    {
        double quarters = Math.Round(euler.Y / 90.0, MidpointRounding.ToEven);
        return new Vector3(euler.X, (float)(quarters * 90.0), euler.Z);
    }

    /// <summary>
    /// One physics step of a vehicle along its waypoints at <paramref name="speed"/> times its bonus: true when it
    /// reached the first waypoint, which is then removed, and did not move.
    /// </summary>
    public static bool Drive(Transform car, List<Vector3> path, float reach, float speed, ref float bonus, float toward, float bonusAtZero)
    {
        Vector3 toWaypoint = path[0] - car.Position;
        if (toWaypoint.Magnitude <= reach)
        {
            path.RemoveAt(0);
            return true;
        }
        Vector3 forward = Steer(car.Forward, toWaypoint, ref bonus, toward, bonusAtZero);
        car.Rotation = Quaternion.LookRotation(forward);
        car.Translate(forward * (Time.FixedDeltaTime * speed * bonus));
        return false;
    }
}
