using Brightvale.Platform;
using Raylib_cs;

namespace Brightvale.Desktop.Rendering;

/// <summary>Draws every active object's visible shape through the main camera, flat-coloured and sun-shaded.</summary>
internal sealed class WorldRenderer
{
    private static readonly Platform.Color NoCamera = new(0.08f, 0.09f, 0.12f);

    private readonly List<ShapeRenderer> shapes = new();
    private readonly ParticleRenderer particles = new();

    /// <summary>Only the clear colour of the main camera, no shapes.</summary>
    public void Clear(Engine engine) => Raylib.ClearBackground(RaylibFrame.Color(engine.MainCamera?.Background ?? NoCamera));

    public void Draw(Engine engine)
    {
        Clear(engine);
        Platform.Camera? camera = engine.MainCamera;
        if (camera is null) return;
        Rlgl.SetClipPlanes(camera.NearClip, camera.FarClip);
        Raylib.BeginMode3D(RaylibFrame.Camera(camera));
        DrawScene(engine.Scenes.Active);
        DrawScene(engine.Scenes.Kept);
        particles.Draw(engine);
        Raylib.EndMode3D();
    }

    private void DrawScene(Platform.Scene scene)
    {
        // Index loops: enumerating a read-only list boxes its enumerator, every node, every frame.
        IReadOnlyList<SceneObject> roots = scene.Roots;
        for (int i = 0; i < roots.Count; i++) DrawTree(roots[i]);
    }

    private void DrawTree(SceneObject node)
    {
        if (!node.ActiveInHierarchy) return;
        shapes.Clear();
        node.GetComponents(shapes);
        foreach (ShapeRenderer shape in shapes)
        {
            if (shape.Visible) DrawShape(shape);
        }
        IReadOnlyList<SceneObject> children = node.Children;
        for (int i = 0; i < children.Count; i++) DrawTree(children[i]);
    }

    private static void DrawShape(ShapeRenderer shape)
    {
        Platform.Transform t = shape.Transform;
        Vector3 size = UnitScale(shape);
        Vector3 scale = Vector3.Scale(t.LossyScale, size);
        if (MathF.Abs(scale.X * scale.Y * scale.Z) < 1e-9f) return;

        Facet[] facets = ShapeMeshes.For(shape.Shape);
        Quaternion rotation = t.Rotation;
        (float degrees, System.Numerics.Vector3 axis) = RaylibFrame.AxisAngle(rotation);
        System.Numerics.Vector3 position = RaylibFrame.Point(t.Position);
        System.Numerics.Vector3 offset = RaylibFrame.Point(shape.Offset);

        Rlgl.CheckRenderBatchLimit(facets.Length * 3);
        Rlgl.PushMatrix();
        Rlgl.Translatef(position.X, position.Y, position.Z);
        Rlgl.Rotatef(degrees, axis.X, axis.Y, axis.Z);
        Rlgl.Scalef(t.LossyScale.X, t.LossyScale.Y, t.LossyScale.Z);
        Rlgl.Translatef(offset.X, offset.Y, offset.Z);
        Rlgl.Scalef(size.X, size.Y, size.Z);
        Rlgl.Begin((int)DrawMode.Triangles);
        foreach (Facet facet in facets)
        {
            // Normals follow the inverse of a stretch, then the object's turn.
            Vector3 normal = rotation * new Vector3(facet.Normal.X / scale.X, facet.Normal.Y / scale.Y, facet.Normal.Z / scale.Z).Normalized;
            Raylib_cs.Color c = RaylibFrame.Color(FaceLight.Shade(shape.Color, FaceLight.Brightness(normal)));
            Rlgl.Color4ub(c.R, c.G, c.B, c.A);
            // Mirroring z turns the winding over, so the corners go in the other order.
            Vertex(facet.A);
            Vertex(facet.C);
            Vertex(facet.B);
        }
        Rlgl.End();
        Rlgl.PopMatrix();
    }

    private static Vector3 UnitScale(ShapeRenderer shape) => shape.Shape switch
    {
        ShapeKind.Cylinder => new Vector3(shape.Size.X, shape.Size.Y, shape.Size.X),
        ShapeKind.Sphere => new Vector3(shape.Size.X, shape.Size.X, shape.Size.X),
        ShapeKind.Plane => new Vector3(shape.Size.X, 1f, shape.Size.Z),
        _ => shape.Size,
    };

    private static void Vertex(Vector3 v)
    {
        System.Numerics.Vector3 p = RaylibFrame.Point(v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }
}
