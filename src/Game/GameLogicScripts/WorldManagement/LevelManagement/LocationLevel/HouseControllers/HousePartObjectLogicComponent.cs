using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

/// <summary>A fixed part of the house shell that the house finds by its id.</summary>
public sealed class HousePartObjectLogicComponent : EntityLogicComponent
{
    private HousePartObjectDataComponent _data = null!;

    public override void OnInitialize() =>
        _data = HouseDataLookup.DataOf<HousePartObjectDataComponent>(this);

    public string GetUniquePartId() => _data.UniquePartId;
}
