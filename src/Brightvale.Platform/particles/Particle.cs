namespace Brightvale.Platform;

/// <summary>One particle, in its effect's local space; the host draws the living ones.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Life;
    public float Size;
    public Color Color;

    public readonly bool Alive => Age < Life;
}
