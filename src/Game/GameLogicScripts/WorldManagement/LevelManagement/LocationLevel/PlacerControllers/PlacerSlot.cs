using CoreScripts.EntitySystem.TemplateProperties;
using Engine.Physics;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlacerControllers;

/// <summary>One opening of a placer host, made for one kind of door or window; its collider marks where the occupant stands.</summary>
public sealed class PlacerSlot
{
    public PlacerType SlotType;

    /// <summary>On only while the slot is offered as a hint, so that a placing aim can hit nothing else.</summary>
    public Collider? Collider;

    [DataIgnore]
    public PlacerDependentFurnitureLogicComponent? Occupant { get; set; }
}
