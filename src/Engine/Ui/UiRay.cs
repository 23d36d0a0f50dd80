using System.Numerics;

namespace Engine.Ui;

/// <summary>A ray in world space from the UI's camera through a screen point.</summary>
public readonly record struct UiRay(Vector3 Origin, Vector3 Direction)
{
    /// <summary>Where the ray meets the plane; null when it runs parallel to it or points away.</summary>
    public Vector3? Intersect(Vector3 planePoint, Vector3 planeNormal)
    {
        var denominator = Vector3.Dot(planeNormal, Direction);
        if (MathF.Abs(denominator) < 1e-6f)
        {
            return null;
        }

        var t = Vector3.Dot(planeNormal, planePoint - Origin) / denominator;
        return t < 0 ? null : Origin + Direction * t;
    }
}
