using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlacerControllers;

/// <summary>The entity messages, save keys and log texts of placer hosts and the doors and windows in their slots.</summary>
public static class PlacerConstants
{
    /// <summary>On a host's entity, true when a placing aim enters one of its slots and false when it leaves.</summary>
    public static readonly EntityMessageKey<bool> FurnitureTryOnSlotMessage = new("furniture_try_on_slot");

    /// <summary>On a host's entity, with the door or window that took or left a slot.</summary>
    public static readonly EntityMessageKey<PlacerDependentFurnitureLogicComponent?> FurniturePlacedAtSlotMessage = new("furniture_placed_at_slot");
    public static readonly EntityMessageKey<PlacerDependentFurnitureLogicComponent?> FurnitureRemovedFromSlotMessage = new("furniture_removed_from_slot");

    public const string PlacerDependentFurnitureDataSaveModelKey = "PlacerDependentFurnitureDataSaveModel";
    public const string ParentPlacerEntityKey = "parent_placer_entity_save_model";
    public const string ParentPlacerSlotIndexKey = "parent_placer_slot_index";
    public const string TemplateItemNameKey = "template_item_name";
    public const string AdditionalPropertiesFlagsKey = "additional_properties_flags";

    /// <summary>The only flag of a door or window: it has no move lock.</summary>
    public const int CantSellFlag = 4;

    public const float SalePriceCoefficient = 0.7f;

    public const string InvalidSlotIndexMessage = "Invalid slot index {0} at placer host {1}!";
    public const string SlotTakenMessage = "Placer slot with index {0} is already have child object!";
    public const string AnotherChildInSlotMessage = "Trying to remove child object from PlacerSlot, but it has another child";
}
