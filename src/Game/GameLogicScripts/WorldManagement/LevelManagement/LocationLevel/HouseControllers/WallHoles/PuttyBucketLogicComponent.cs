using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.WallHoles;

/// <summary>A bucket of putty standing in a room, from which the putty knife is loaded.</summary>
public sealed class PuttyBucketLogicComponent : EntityLogicComponent
{
    private PuttyBucketDataComponent _data = null!;

    public override void OnInitialize() =>
        _data = HouseDataLookup.DataOf<PuttyBucketDataComponent>(this);

    public override void OnRestore() => _data.FurnitureLogicComponent = Entity.GetLogicComponent<FurnitureLogicComponent>();

    /// <summary>The catalogue item the bucket was made from: the putty the knife takes.</summary>
    public ItemBase GetPuttyItem() => _data.FurnitureLogicComponent?.GetTemplateItem() ?? ItemBase.Null;
}
