namespace Brightvale.Platform;

/// <summary>
/// Marks an object as a moving body: game code moves it (nothing here simulates forces), and its colliders and
/// those of its children make trigger volumes report it. Two static colliders never report each other.
/// </summary>
public sealed class Rigidbody : Behaviour
{
    protected override void OnEnable() => Engine.Physics.RefreshBodies(SceneObject);

    protected override void OnDisable() => Engine.Physics.RefreshBodies(SceneObject);
}
