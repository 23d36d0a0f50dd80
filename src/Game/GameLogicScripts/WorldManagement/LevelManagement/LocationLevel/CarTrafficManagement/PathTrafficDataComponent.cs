using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarTrafficManagement;

/// <summary>The path a piece of street traffic follows and how far along it is (the curve's t, 0 at the start, 1 at the end).</summary>
public abstract class PathTrafficDataComponent : EntityDataComponent
{
    public BezierCurve? CurrentMoveBezierSpline { get; set; }

    public float CurrentNormalizedMoveValue { get; set; }
}
