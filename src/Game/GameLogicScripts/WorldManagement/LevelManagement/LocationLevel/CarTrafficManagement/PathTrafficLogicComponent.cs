/*
 * Carries an entity along a curve from StartPath until its end. StartPath stores the curve, places
 * the entity and registers it for ticks; Tick then advances it and keeps the progress in the data
 * component. The data is fetched in OnInitialize, which must therefore come before StartPath.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarTrafficManagement;

/// <summary>Street traffic that follows its path at a steady speed, facing along it, and removes itself at the end.</summary>
public abstract class PathTrafficLogicComponent<TData> : EntityLogicComponent, ITickable
    where TData : PathTrafficDataComponent
{
    private TData _data = null!;

    public TData Data => _data;

    /// <summary>Metres a second.</summary>
    protected abstract float PathSpeed { get; }

    public override void OnInitialize() => _data = Entity.GetDataComponent<TData>()!;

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
        // Distance is time by speed: 0.02 seconds at 7.5 is 0.15 along the curve.
        var ended = PathFollower.Advance(curve, Entity.CachedTransform, ref t, delta * PathSpeed);
        _data.CurrentNormalizedMoveValue = t;
        if (ended)
        {
            // Unregistering first keeps further ticks from advancing a finished path while the
            // destroy request is pending.
            Entity.RemoveTickable(this);
            Entity.RequestDestroy();
        }
    }
}
