using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Core;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PeopleTrafficManagement;

/// <summary>A pavement path laid out in the scene that passers-by walk along.</summary>
public sealed class PeopleTrafficPathRootObject : Component
{
    [DataField]
    private BezierCurve? _bezierSpline = null;

    public BezierCurve? GetBezierSpline() => _bezierSpline;
}
