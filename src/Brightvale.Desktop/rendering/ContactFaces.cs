using System.Numerics;
using ShapeKind = Brightvale.Platform.ShapeKind;

namespace Brightvale.Desktop.Rendering;

/// <summary>
/// Faces of a model's boxes that lie flat against a face of another of its boxes, within it and facing it, such as
/// the top of the soil under the grass. They can never be seen, so the bake leaves them out; the soil's top alone
/// would be painted over the whole view, behind the grass, every frame.
/// </summary>
internal static class ContactFaces
{
    private const float Touching = 0.01f;

    /// <summary>
    /// Marks in <paramref name="hidden"/>, six faces a shape in the order of a box's facets (two a face), every box
    /// face that another box of the model covers.
    /// </summary>
    public static void Find(ReadOnlySpan<PlacedShape> shapes, Span<bool> hidden)
    {
        hidden.Clear();
        for (int a = 0; a < shapes.Length; a++)
        {
            if (shapes[a].Kind != ShapeKind.Box) continue;
            for (int face = 0; face < 6; face++)
            {
                Face mine = Face.Of(shapes[a], face);
                for (int b = 0; b < shapes.Length && !hidden[a * 6 + face]; b++)
                {
                    if (b == a || shapes[b].Kind != ShapeKind.Box) continue;
                    for (int other = 0; other < 6 && !hidden[a * 6 + face]; other++) hidden[a * 6 + face] = mine.LiesWithin(Face.Of(shapes[b], other));
                }
            }
        }
    }

    /// <summary>A face of a placed box as a corner and two edges (a rectangle), with its outward normal, in Raylib's frame.</summary>
    private readonly record struct Face(Vector3 Corner, Vector3 Across, Vector3 Up, Vector3 Normal)
    {
        public static Face Of(in PlacedShape box, int face)
        {
            Platform.Vector3 n = box.Facets[face * 2].Normal;
            Platform.Vector3 u = MathF.Abs(n.X) > 0.5f ? Platform.Vector3.Up : Platform.Vector3.Right;
            Platform.Vector3 v = MathF.Abs(n.Z) > 0.5f ? Platform.Vector3.Up : Platform.Vector3.Forward;
            Vector3 corner = box.Place(0.5f * (n - u - v));
            Vector3 across = box.Place(0.5f * (n + u - v)) - corner;
            Vector3 up = box.Place(0.5f * (n - u + v)) - corner;
            Vector3 normal = Vector3.Normalize(Vector3.Cross(across, up));
            if (Vector3.Dot(normal, box.Place(n) - box.Place(Platform.Vector3.Zero)) < 0f) normal = -normal;
            return new Face(corner, across, up, normal);
        }

        /// <summary>Whether this face lies in <paramref name="cover"/>'s plane, facing it, and inside its edges.</summary>
        public bool LiesWithin(in Face cover)
        {
            if (Vector3.Dot(Normal, cover.Normal) > -0.999f) return false;
            if (MathF.Abs(Vector3.Dot(cover.Normal, Corner - cover.Corner)) > Touching) return false;
            return cover.Holds(Corner) && cover.Holds(Corner + Across) && cover.Holds(Corner + Up) && cover.Holds(Corner + Across + Up);
        }

        private bool Holds(Vector3 p)
        {
            Vector3 d = p - Corner;
            float s = Vector3.Dot(d, Across), t = Vector3.Dot(d, Up);
            float across = Across.LengthSquared(), up = Up.LengthSquared();
            float slack = Touching * MathF.Sqrt(MathF.Max(across, up));
            return s >= -slack && s <= across + slack && t >= -slack && t <= up + slack;
        }
    }
}
