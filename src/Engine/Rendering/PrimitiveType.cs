/*
 * Keys the shared procedural meshes; a value without a case in Primitives.Create throws.
 */
namespace Engine.Rendering;

public enum PrimitiveType
{
    Box,
    Plane,
    Quad,
    Cylinder,
    Sphere,
    Capsule,
}
