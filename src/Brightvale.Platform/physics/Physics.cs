namespace Brightvale.Platform;

/// <summary>The current engine's physics world, for game code that casts rays the way engines expose it.</summary>
public static class Physics
{
    /// <summary>The nearest enabled collider the ray hits, at any distance; triggers only when <paramref name="hitTriggers"/>.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, bool hitTriggers = true) => Engine.Current.Physics.Raycast(ray, out hit, hitTriggers);
}
