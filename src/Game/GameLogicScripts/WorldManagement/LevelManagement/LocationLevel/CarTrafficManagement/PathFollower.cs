using System.Numerics;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Core;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarTrafficManagement;

/// <summary>Moves a street walker or car along its curve at a fixed speed, facing the way the curve runs.</summary>
public static class PathFollower
{
    /// <summary>Sub-steps of each frame's advance, so the speed stays even where the curve bends.</summary>
    public const int AdvanceSteps = 3;

    public static void PlaceAtStart(BezierCurve curve, Transform transform)
    {
        curve.Initialize();
        Place(curve, transform, 0f);
    }

    /// <summary>True when the end of the curve is reached; the object still stands at its last point then.</summary>
    public static bool Advance(BezierCurve curve, Transform transform, ref float t, float distance)
    {
        curve.Advance(ref t, distance, AdvanceSteps);
        Place(curve, transform, MathF.Min(t, 1f));
        return t >= 1f;
    }

    private static void Place(BezierCurve curve, Transform transform, float t)
    {
        var direction = curve.GetDirection(t);
        var rotation = direction.LengthSquared() > 0f ? Transform.LookRotation(direction, Vector3.UnitY) : transform.Rotation;
        transform.SetPositionAndRotation(curve.GetPoint(t), rotation);
    }
}
