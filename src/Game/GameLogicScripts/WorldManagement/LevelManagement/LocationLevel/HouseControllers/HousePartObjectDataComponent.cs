using CoreScripts.EntitySystem;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

/// <summary>A fixed part of the house shell, such as a wall opening for a door or window, by the id set in the scene.</summary>
public sealed class HousePartObjectDataComponent : EntityDataComponent
{
    [DataField]
    public string UniquePartId = string.Empty;
}
