using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.WallHoles;

/// <summary>The furniture a putty bucket is, found when it restores.</summary>
public sealed class PuttyBucketDataComponent : EntityDataComponent
{
    public FurnitureLogicComponent? FurnitureLogicComponent { get; set; }
}
