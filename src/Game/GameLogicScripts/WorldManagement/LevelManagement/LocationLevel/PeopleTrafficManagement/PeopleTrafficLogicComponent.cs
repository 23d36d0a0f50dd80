using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarTrafficManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PeopleTrafficManagement;

/// <summary>A passer-by: it walks its path at a stroll, facing along it, and removes itself at the end.</summary>
public sealed class PeopleTrafficLogicComponent : EntityLogicComponent, ITickable
{
    /// <summary>Metres a second.</summary>
    public const float Speed = 1.7f;

    private PeopleTrafficDataComponent _data = null!;

    public PeopleTrafficDataComponent Data => _data;

    public override void OnInitialize() => _data = Entity.GetDataComponent<PeopleTrafficDataComponent>()!;

    public void StartPath(BezierCurve curve)
    {
        _data.CurrentMoveBezierSpline = curve;
        _data.CurrentNormalizedMoveValue = 0f;
        PathFollower.PlaceAtStart(curve, Entity.CachedTransform);
        Entity.AddTickable(this);
    }

    public void Tick(float delta)
    {
        if (_data.CurrentMoveBezierSpline is not { } curve)
        {
            return;
        }

        var t = _data.CurrentNormalizedMoveValue;
        var ended = PathFollower.Advance(curve, Entity.CachedTransform, ref t, delta * Speed);
        _data.CurrentNormalizedMoveValue = t;
        if (ended)
        {
            Entity.RemoveTickable(this);
            Entity.RequestDestroy();
        }
    }
}
