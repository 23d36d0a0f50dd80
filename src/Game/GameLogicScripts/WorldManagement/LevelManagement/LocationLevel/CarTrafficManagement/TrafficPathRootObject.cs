using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Core;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarTrafficManagement;

/// <summary>A path laid out in the scene for street traffic; each kind of traffic finds only its own kind of path.</summary>
public abstract class TrafficPathRootObject : Component
{
    [DataField]
    private BezierCurve? _bezierSpline = null;

    public BezierCurve? GetBezierSpline() => _bezierSpline;
}
