using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PeopleTrafficManagement;

/// <summary>The path a passer-by walks and how far along it is (the curve's t, 0 at the start, 1 at the end).</summary>
public sealed class PeopleTrafficDataComponent : EntityDataComponent
{
    public BezierCurve? CurrentMoveBezierSpline { get; set; }

    public float CurrentNormalizedMoveValue { get; set; }
}
