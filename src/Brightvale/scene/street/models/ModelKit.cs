using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>Adds flat-coloured solids under one model root; positions are the shapes' centres in the root's frame.</summary>
public sealed class ModelKit(SceneObject root)
{
    public SceneObject Root { get; } = root;

    public static ModelKit Under(SceneObject parent, string name) => new(new SceneObject(name, parent));

    public SceneObject Box(string name, Vector3 center, Vector3 size, Color color, float turnY = 0f) =>
        Add(name, ShapeKind.Box, center, size, color, new Vector3(0f, turnY, 0f));

    /// <summary>A box turned by Euler angles (degrees), e.g. a sloping awning.</summary>
    public SceneObject Tilted(string name, Vector3 center, Vector3 size, Color color, Vector3 euler) =>
        Add(name, ShapeKind.Box, center, size, color, euler);

    /// <summary>A box standing on height <paramref name="y"/>.</summary>
    public SceneObject Block(string name, float x, float y, float z, Vector3 size, Color color, float turnY = 0f) =>
        Box(name, new Vector3(x, y + size.Y / 2f, z), size, color, turnY);

    public SceneObject Cylinder(string name, Vector3 center, float diameter, float height, Color color) =>
        Add(name, ShapeKind.Cylinder, center, new Vector3(diameter, height, diameter), color, Vector3.Zero);

    /// <summary>A cylinder lying along x (a log, a barrel on its side, a fuselage).</summary>
    public SceneObject Log(string name, Vector3 center, float diameter, float length, Color color) =>
        Add(name, ShapeKind.Cylinder, center, new Vector3(diameter, length, diameter), color, new Vector3(0f, 0f, 90f));

    /// <summary>A cylinder lying along z, facing the front (a wheel, a round sign, a clock).</summary>
    public SceneObject Disc(string name, Vector3 center, float diameter, float thickness, Color color) =>
        Add(name, ShapeKind.Cylinder, center, new Vector3(diameter, thickness, diameter), color, new Vector3(90f, 0f, 0f));

    public SceneObject Sphere(string name, Vector3 center, float diameter, Color color) =>
        Add(name, ShapeKind.Sphere, center, new Vector3(diameter, diameter, diameter), color, Vector3.Zero);

    /// <summary>A pitched roof whose ridge runs along x at height <paramref name="eaves"/> + rise; its lower half sits in the walls below.</summary>
    public SceneObject Gable(string name, float x, float eaves, float z, float length, float depth, Color color)
    {
        float side = depth / MathF.Sqrt(2f);
        return Add(name, ShapeKind.Box, new Vector3(x, eaves, z), new Vector3(length, side, side), color, new Vector3(45f, 0f, 0f));
    }

    /// <summary>A pitched roof whose ridge runs along z.</summary>
    public SceneObject GableAcross(string name, float x, float eaves, float z, float width, float length, Color color)
    {
        float side = width / MathF.Sqrt(2f);
        return Add(name, ShapeKind.Box, new Vector3(x, eaves, z), new Vector3(side, side, length), color, new Vector3(0f, 0f, 45f));
    }

    private SceneObject Add(string name, ShapeKind shape, Vector3 center, Vector3 size, Color color, Vector3 euler)
    {
        var part = new SceneObject(name, Root);
        part.Transform.LocalPosition = center;
        if (euler != Vector3.Zero) part.Transform.LocalRotation = Quaternion.Euler(euler);
        ShapeRenderer renderer = part.AddComponent<ShapeRenderer>();
        renderer.Shape = shape;
        renderer.Size = size;
        renderer.Color = color;
        return part;
    }
}
