using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarTrafficManagement;

/// <summary>A street car: it drives its path at a steady speed, facing along it, and removes itself at the end.</summary>
public sealed class CarTrafficLogicComponent : EntityLogicComponent, ITickable
{
    /// <summary>Metres a second.</summary>
    public const float Speed = 7.5f;

    private CarTrafficDataComponent _data = null!;

    public CarTrafficDataComponent Data => _data;

    public override void OnInitialize() => _data = Entity.GetDataComponent<CarTrafficDataComponent>()!;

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
