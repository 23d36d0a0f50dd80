using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Core;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarTrafficManagement;

/// <summary>A street path laid out in the scene that cars drive along.</summary>
public sealed class CarTrafficPathRootObject : Component
{
    [DataField]
    private BezierCurve? _bezierSpline = null;

    public BezierCurve? GetBezierSpline() => _bezierSpline;
}
