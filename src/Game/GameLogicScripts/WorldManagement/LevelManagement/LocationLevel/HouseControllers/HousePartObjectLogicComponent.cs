using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

/// <summary>A fixed part of the house shell that the house finds by its id.</summary>
public sealed class HousePartObjectLogicComponent : EntityLogicComponent
{
    private HousePartObjectDataComponent _data = null!;

    public override void OnInitialize() =>
        _data = Entity.GetDataComponent<HousePartObjectDataComponent>() ?? throw new InvalidOperationException($"House part {Name} has no {nameof(HousePartObjectDataComponent)}.");

    public string GetUniquePartId() => _data.UniquePartId;
}
