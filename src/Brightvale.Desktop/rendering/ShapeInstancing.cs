using Brightvale.Platform;
using Raylib_cs;
using Num = System.Numerics;

namespace Brightvale.Desktop.Rendering;

/// <summary>
/// Draws moving shapes: one unit mesh per kind and grain (<see cref="FlatMesh"/>), uploaded once with its normals,
/// and one instanced draw per mesh a frame, of the matrices alone. The sun is worked out in the shader from the
/// turned normals, as the baked models have it, so a shape stays lit right while it turns. Each instance's colour
/// rides in the bottom row of its matrix, which an affine matrix does not use. A shape standing upright under a view
/// that looks down takes its mesh without the faces pointing down: they are turned away, and software GL spends
/// about as long on a triangle it throws away as on one it paints.
/// </summary>
internal sealed unsafe class ShapeInstancing : IDisposable
{
    private const string VertexShader = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        uniform vec3 towardsSun;
        uniform vec2 light;
        flat out vec4 fragColor;
        void main()
        {
            mat4 placed = instanceTransform;
            vec4 tint = vec4(placed[0][3], placed[1][3], placed[2][3], placed[3][3]);
            placed[0][3] = 0.0;
            placed[1][3] = 0.0;
            placed[2][3] = 0.0;
            placed[3][3] = 1.0;
            // The matrix is a turn times a stretch, so its inverse transpose is each column over its squared length.
            mat3 axes = mat3(placed);
            vec3 normal = normalize(axes * (vertexNormal / vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]))));
            float brightness = light.x + light.y * max(0.0, dot(normal, towardsSun));
            fragColor = vec4(tint.rgb * brightness, tint.a);
            gl_Position = mvp * (placed * vec4(vertexPosition, 1.0));
        }
        """;

    /// <summary>Paints each triangle in the colour its corners carry.</summary>
    public const string FlatFragmentShader = """
        #version 330
        flat in vec4 fragColor;
        out vec4 finalColor;
        void main()
        {
            finalColor = fragColor;
        }
        """;

    private static readonly ShapeKind[] Kinds = Enum.GetValues<ShapeKind>();
    private static readonly ShapeGrain[] Grains = Enum.GetValues<ShapeGrain>();

    private readonly Mesh[] meshes = new Mesh[Kinds.Length * Grains.Length * 2];
    private readonly Num.Matrix4x4[][] instances = new Num.Matrix4x4[Kinds.Length * Grains.Length * 2][];
    private readonly int[] counts = new int[Kinds.Length * Grains.Length * 2];
    private readonly Material material;

    public ShapeInstancing()
    {
        foreach (ShapeKind kind in Kinds)
        {
            foreach (ShapeGrain grain in Grains)
            {
                foreach (bool floorless in (ReadOnlySpan<bool>)[false, true])
                {
                    Facet[] facets = ShapeMeshes.For(kind, grain);
                    if (floorless) facets = Array.FindAll(facets, f => f.Normal.Y > -0.999f);
                    meshes[KindIndex(kind, grain, floorless)] = UnitMesh(facets);
                    instances[KindIndex(kind, grain, floorless)] = new Num.Matrix4x4[64];
                }
            }
        }
        Shader shader = Raylib.LoadShaderFromMemory(VertexShader, FlatFragmentShader);
        shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(shader, "instanceTransform");
        Num.Vector3 sun = RaylibFrame.Point(FaceLight.TowardsSun);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "towardsSun"), sun, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "light"), new Num.Vector2(FaceLight.Ambient, FaceLight.Diffuse), ShaderUniformDataType.Vec2);
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
    }

    /// <summary>
    /// Adds a shape to this frame's draw; one no larger on the screen than a few pixels takes the tiny grain. An
    /// upright one leaves out its floor when <paramref name="looksDown"/>.
    /// </summary>
    public void Add(in PlacedShape shape, float pixelsPerUnit, bool looksDown)
    {
        ShapeGrain grain = shape.Size * pixelsPerUnit <= ShapeMeshes.TinyPixels ? ShapeGrain.Tiny : shape.Grain;
        // Where the unit solid's up goes, in Raylib's frame.
        ref readonly Num.Matrix4x4 w = ref shape.World;
        bool upright = w.M22 > 0f && MathF.Abs(w.M12) + MathF.Abs(w.M32) <= 1e-5f * w.M22;
        int kind = KindIndex(shape.Kind, grain, looksDown && upright);
        ref Num.Matrix4x4[] list = ref instances[kind];
        if (counts[kind] == list.Length) Array.Resize(ref list, list.Length * 2);
        Num.Matrix4x4 m = shape.World;
        m.M41 = shape.Color.R;
        m.M42 = shape.Color.G;
        m.M43 = shape.Color.B;
        m.M44 = shape.Color.A;
        list[counts[kind]++] = m;
    }

    private static int KindIndex(ShapeKind kind, ShapeGrain grain, bool floorless) =>
        ((int)kind * Grains.Length + (int)grain) * 2 + (floorless ? 1 : 0);

    /// <summary>Draws what was added since the last call, inside the 3D pass.</summary>
    public void Draw()
    {
        for (int kind = 0; kind < meshes.Length; kind++)
        {
            if (counts[kind] == 0) continue;
            fixed (Num.Matrix4x4* transforms = instances[kind]) Raylib.DrawMeshInstanced(meshes[kind], material, transforms, counts[kind]);
            counts[kind] = 0;
        }
    }

    public void Dispose()
    {
        foreach (Mesh mesh in meshes) Raylib.UnloadMesh(mesh);
        Raylib.UnloadMaterial(material);
    }

    private static Mesh UnitMesh(Facet[] facets)
    {
        FlatMesh flat = FlatMesh.Of(facets);
        int vertices = flat.Positions.Length;
        var mesh = new Mesh
        {
            VertexCount = vertices,
            TriangleCount = facets.Length,
            Vertices = (float*)Raylib.MemAlloc((uint)(vertices * 3 * sizeof(float))),
            Normals = (float*)Raylib.MemAlloc((uint)(vertices * 3 * sizeof(float))),
            Indices = (ushort*)Raylib.MemAlloc((uint)(flat.Indices.Length * sizeof(ushort))),
        };
        flat.Positions.AsSpan().CopyTo(new Span<Num.Vector3>(mesh.Vertices, vertices));
        flat.Normals.AsSpan().CopyTo(new Span<Num.Vector3>(mesh.Normals, vertices));
        flat.Indices.AsSpan().CopyTo(new Span<ushort>(mesh.Indices, flat.Indices.Length));
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }
}
