using CoreScripts.EntitySystem;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Rooms;

/// <summary>A room of the house: its id, set in the scene, and the objects that belong to it.</summary>
public sealed class RoomDataComponent : EntityDataComponent
{
    [DataField]
    public string RoomId = string.Empty;

    /// <summary>In the order they joined; each once.</summary>
    public List<EntityController> ChildPartObjects { get; } = [];

    /// <summary>The children that are surfaces, collected once when the room restores.</summary>
    public List<EntityController> Surfaces { get; } = [];
}
