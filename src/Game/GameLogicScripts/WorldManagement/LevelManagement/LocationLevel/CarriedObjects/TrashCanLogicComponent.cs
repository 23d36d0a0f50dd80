using System.Numerics;
using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarriedObjects;

/// <summary>Takes empty boxes: a disposed box goes at the end of the tick. Its callers decide what may be thrown away.</summary>
public sealed class TrashCanLogicComponent : EntityLogicComponent
{
    private TrashCanDataComponent _data = null!;

    public override void OnInitialize() =>
        _data = Entity.GetDataComponent<TrashCanDataComponent>() ?? throw new InvalidOperationException($"{Name} has no {nameof(TrashCanDataComponent)}.");

    /// <summary>The box's entity is queued for destruction, not removed at once.</summary>
    public void DisposeContainer(EntityLogicComponent container)
    {
        ArgumentNullException.ThrowIfNull(container);
        container.Entity.RequestDestroy();
    }

    public Vector3 GetNavigationPoint() => Entity.CachedTransform.TransformPoint(_data.NavigationPointPosition);
}
