namespace Brightvale.Platform;

/// <summary>The solid shapes the desktop can draw for an object.</summary>
public enum ShapeKind
{
    Box,
    Cylinder,
    Sphere,
    Plane,
}
