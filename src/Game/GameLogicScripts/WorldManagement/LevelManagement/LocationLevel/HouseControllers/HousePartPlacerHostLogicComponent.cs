/*
 * Turns the slot messages of one house part's entity into location-wide events. OnRestore
 * subscribes to both messages; each handler then looks up the house part on the same entity and
 * raises an event carrying that part and the furniture, so listeners need not know the host.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlacerControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

/// <summary>Tells the whole location when a door or window takes or leaves a slot of this house part's openings.</summary>
public sealed class HousePartPlacerHostLogicComponent : EntityLogicComponent
{
    public override void OnRestore()
    {
        SubscribeMessage(PlacerConstants.FurniturePlacedAtSlotMessage, OnPlaced);
        SubscribeMessage(PlacerConstants.FurnitureRemovedFromSlotMessage, OnRemoved);
    }

    /// <summary>
    /// Looked up anew for each message and null when the entity is not a house part.
    /// </summary>
    private HousePartObjectLogicComponent? HousePart => Entity.GetLogicComponent<HousePartObjectLogicComponent>();

    private void OnPlaced(PlacerDependentFurnitureLogicComponent? furniture)
    {
        // Without furniture or a house part there is nothing to report, so no event is raised.
        if (furniture is not null && HousePart is { } part)
        {
            EventBus.Raise(HouseConstants.FurniturePlacedInHousePartHostEvent, new FurniturePlacedInHousePartHostMessage(part, furniture));
        }
    }

    private void OnRemoved(PlacerDependentFurnitureLogicComponent? furniture)
    {
        if (furniture is not null && HousePart is { } part)
        {
            EventBus.Raise(HouseConstants.FurnitureRemovedFromHousePartHostEvent, new FurnitureRemovedFromHousePartHostMessage(part, furniture));
        }
    }
}
