/*
 * Holds the typed keys and texts by which the house's components agree with each other, with the
 * JSON data and with saves. Event keys serve the event bus and entity message keys a single
 * entity; the type argument fixes the payload, and a key without one carries none. The constants
 * are compile-time values, while the keys, WearTemplateNames and GarbageTypes are built when the
 * class is initialised. That step reads GarbageTemplates.All, which causes no cycle because
 * GarbageTemplates reads nothing from here. Texts used in saves must keep their spelling, or state
 * stored earlier is no longer found.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.TemplateProperties;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Rooms;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

/// <summary>The house's typed event and message keys, the JSON keys of its data and saves, its material keys and its log messages.</summary>
public static class HouseConstants
{
    /// <summary>The room the player is now in, or none.</summary>
    public static readonly EventKey<RoomLogicComponent?> CurrentNearPlayerRoomChangedEvent = new("current_near_player_room_changed");

    /// <summary>The part object's entity, raised on the event bus after the room's own message.</summary>
    public static readonly EventKey<EntityController> RoomPartObjectAddedEvent = new("room_part_object_added");
    /// <summary>
    /// Shares its text with RoomPartObjectRemovedMessage, but the key types differ, so the compiler
    /// keeps bus events and entity messages apart.
    /// </summary>
    public static readonly EventKey<EntityController> RoomPartObjectRemovedEvent = new("room_part_object_removed");

    /// <summary>
    /// The payload carries both the house part and the piece, so a listener need not look up either
    /// one from the other.
    /// </summary>
    public static readonly EventKey<FurniturePlacedInHousePartHostMessage> FurniturePlacedInHousePartHostEvent = new("furniture_placed_in_house_part_host");
    public static readonly EventKey<FurnitureRemovedFromHousePartHostMessage> FurnitureRemovedFromHousePartHostEvent = new("furniture_removed_from_house_part_host");

    /// <summary>The surface's entity, whose finish changed.</summary>
    public static readonly EventKey<EntityController> SurfaceItemChangedEvent = new("surface_item_changed");

    /// <summary>On the room's entity, with the part object's entity.</summary>
    public static readonly EntityMessageKey<EntityController> RoomPartObjectAddedMessage = new("room_part_object_added");
    public static readonly EntityMessageKey<EntityController> RoomPartObjectRemovedMessage = new("room_part_object_removed");
    /// <summary>
    /// Rubbish sets this off by raising ObjectUpdatedMessage on itself once a check finds it more
    /// than ten centimetres from its last noted position.
    /// </summary>
    public static readonly EntityMessageKey<EntityController> RoomPartObjectUpdatedMessage = new("room_part_object_updated");

    /// <summary>On a part object's own entity, which passes it on to its room.</summary>
    public static readonly EntityMessageKey ObjectUpdatedMessage = new("object_updated");

    /// <summary>On a surface's entity, with its new finish.</summary>
    public static readonly EntityMessageKey<ItemBase> SurfaceItemChangedMessage = new("surface_item_changed");

    /// <summary>
    /// Dirt spots and rubbish subscribe to this in OnRestore and answer by raising
    /// LodMessages.EnableComponent.
    /// </summary>
    public static readonly EntityMessageKey RoomVolumeActivatedMessage = new("room_volume_activated");
    /// <summary>
    /// The counterpart: the same subscribers answer with LodMessages.DisableComponent, so both
    /// messages are needed for a spot or a piece of rubbish to be switched off and on again.
    /// </summary>
    public static readonly EntityMessageKey RoomVolumeDeactivatedMessage = new("room_volume_deactivated");

    /// <summary>On a wall hole's entity, with its new putty state.</summary>
    public static readonly EntityMessageKey<bool> WallHoleStateChangedMessage = new("wall_hole_state_changed");

    public const string HouseLocationLevelPropertiesKey = "house_location_level_properties";
    public const string HouseTemplateNameKey = "house_template_name";

    public const string TemplateVersionKey = "template_version";
    public const string HouseReferenceFileNameKey = "house_reference_file_name";
    public const string RoomTemplatesKey = "room_templates";
    public const string DoorsAndWindowsTemplateKey = "doors_and_windows_template";

    public const string RoomTypeKey = "room_type";
    public const string LocalizedNameKey = "localized_name";
    public const string RoomDirtKey = "room_dirt";
    public const string RoomGarbageKey = "room_garbage";
    public const string CanSpawnWallHolesKey = "can_spawn_wall_holes";
    public const string GarbageTypeKey = "garbage_type";
    public const string SurfacesTemplateKey = "surfaces_template";
    public const string FurnitureTemplateKey = "furniture_template";

    public const string RoomsKey = "rooms";
    public const string DoorsAndWindowsKey = "doors_and_windows";
    public const string RoomSurfacesKey = "surfaces";
    public const string RoomFurnitureKey = "furniture";
    public const string SurfaceItemKey = "item";

    public const string FurnitureItemNameKey = "item_name";
    public const string AmountKey = "amount";
    public const string ViewSetByGroupsKey = "view_set_by_groups";
    public const string SurfacePlaceTypeKey = "surface_place_type";
    public const string OffsetKey = "offset";
    public const string PositionKey = "position";
    public const string RotationKey = "rotation";
    public const string CanMoveKey = "can_move";
    public const string CanSellKey = "can_sell";
    public const string IsPowerOnKey = "is_power_on";

    /// <summary>
    /// The text equals that of SurfaceItemKey, so the two can't stand for different fields within
    /// one JSON object.
    /// </summary>
    public const string HousePartItemKey = "item";
    public const string SlotIndexKey = "slot_index";

    public const string AnyPositionSchemeText = "any_position";
    public const string AlongWallsSchemeText = "along_walls";
    public const string WithOffsetSchemeText = "with_offset";
    public const string AtPositionSchemeText = "at_position";

    public const string AppliedTemplateVersionKey = "applied_template_version_save_model";

    /// <summary>Written by saves from before versions were counted.</summary>
    public const string LegacyTemplateAppliedKey = "is_template_applied";

    public const string SurfaceDataSaveComponentKey = "SurfaceDataSaveComponent";
    public const string AppliedItemNameKey = "applied_item_name";

    public const string RoomPartObjectDataSaveModelKey = "RoomPartObjectDataSaveModel";
    public const string ParentRoomLinkKey = "parent_room_field_entity_link_save_model";

    public const string WallHoleDataSaveModelKey = "WallHoleDataSaveModel";

    /// <summary>Spelled so in saves.</summary>
    public const string ParentSurfaceLinkKey = "parent_sruface_entity_link_save_model";
    /// <summary>
    /// A dirt spot stores its look under this key counted from 0, and reads -1 when the field is
    /// missing.
    /// </summary>
    public const string DecalTypeKey = "decal_type";
    public const string IsInPuttyStateKey = "is_in_putty_state";

    /// <summary>
    /// WearTemplateNames lists this name and the next, so a rename here reaches that list by
    /// itself, but the entity template must be renamed with it.
    /// </summary>
    public const string HoleDecalTemplateName = "hole_decal";
    public const string DirtDecalTemplateName = "dirt_decal";

    /// <summary>Every entity template the rooms create when a house is first filled.</summary>
    public static IReadOnlyList<string> WearTemplateNames { get; } = [HoleDecalTemplateName, DirtDecalTemplateName, .. GarbageTemplates.All];

    /// <summary>{0}: the look, counted from 1.</summary>
    public const string WallHoleMaterialFormat = "wall_hole_{0}";
    public const string PuttiedWallHoleMaterialFormat = "wall_hole_putty_{0}";
    /// <summary>
    /// DirtSpotViewComponent fills in the stored look plus one: look 0 loads dirt_1_decal and look
    /// 4 loads dirt_5_decal. Raising DecalTypeCount therefore calls for a further material.
    /// </summary>
    public const string DirtMaterialFormat = "dirt_{0}_decal";

    /// <summary>
    /// Filled with the entity's name when GetMesh first makes the mesh, so a later rename of the
    /// entity leaves the mesh's name as it was.
    /// </summary>
    public const string DecalMeshNameFormat = "Decal_{0}";

    /// <summary>
    /// DirtSpotDataSaveModel returns this as its save key. The text doesn't depend on the class
    /// name, so the class can be renamed without touching saves.
    /// </summary>
    public const string DirtSpotDataSaveModelKey = "DirtSpotDataSaveModel";
    /// <summary>
    /// Not the same text as ParentSurfaceLinkKey, so the two can't be merged. A spot whose link
    /// isn't found has no surface to cut from: it logs an error and its decal mesh stays empty.
    /// </summary>
    public const string DirtParentSurfaceLinkKey = "parent_surface_field_entity_link_save_model";

    public const string DefaultWallMaterial = "default_wall_material";
    public const string DefaultFloorMaterial = "default_floor_material";
    public const string DefaultCeilingMaterial = "default_ceiling_material";

    /// <summary>
    /// The placeholders of the log texts are filled by position, and the compiler doesn't check
    /// them against the arguments, so a change to their order or number has to be made at the
    /// logging call too.
    /// </summary>
    public const string NoHouseTemplateForLevelMessage = "Can't find house template for level {0}";
    public const string InvalidHouseTemplateNameMessage = "Invalid house template name {0}!";
    public const string RoomTemplateNotFoundMessage = "Can't find room template with id = {0}";
    public const string MissingDoorAndWindowTemplateMessage = "Missing door and window template {0}";
    public const string NoRoomTemplateForRoomMessage = "Can't find room template for {0}";
    public const string RoomNotInHouseFileMessage = "Can't find room template {0} in house file  {1}";
    public const string MissingSurfaceTemplateMessage = "Missing surface template {0} for room {1}";
    public const string MissingFurnitureTemplateMessage = "Missing furniture template {0} for room {1}";
    public const string UnexpectedAutoPlaceSchemeMessage = "Unexpected auto place scheme {0}";
    public const string CantSpawnFurnitureMessage = "Can't spawn furniture {0}, unknown type.";
    public const string CantSpawnFurnitureEntityMessage = "Can't spawn furniture entity with template {0}";
    public const string MissingFurnitureLogicMessage = "Missing furniture logic component on {0}";
    /// <summary>
    /// SpawnInSlot logs this with the template's name, as there is no entity to name yet.
    /// </summary>
    public const string CantSpawnPlacerDependentMessage = "Can't spawn placer dependent furniture entity with template {0}";
    /// <summary>
    /// Here the entity exists and is named; SpawnInSlot then asks for its destruction and returns
    /// null, so no half-fitted piece stays in the slot.
    /// </summary>
    public const string MissingPlacerDependentLogicMessage = "Missing PlacerDependentFurnitureLogicComponent component on {0}";
    /// <summary>
    /// Logged only when the item has the view set property and its entry names at least one group;
    /// otherwise ApplyViewSets returns before looking for the component.
    /// </summary>
    public const string MissingViewSetLogicMessage = "Missing FurnitureViewSetLogicComponent on {0}, but has FurnitureViewSetProperties";
    public const string MissingRoomPartObjectMessage = "Can't find RoomPartObjectLogicComponent on {0}";
    /// <summary>
    /// {0} is the data component's type and {1} the component that asked for it. After logging,
    /// DataOf hands out a new instance, so the asker runs on default values and not on the scene's.
    /// </summary>
    public const string MissingDataComponentMessage = "Missing {0} on {1}";
    public const string MissingParentSurfaceOnWallHoleMessage = "Missing parent surface on wall hole {0}";
    public const string MissingParentSurfaceForDirtSpotMessage = "Missing parent surface for dirt spot {0}";
    /// <summary>
    /// Names the parent entity and not the spot, since the link did lead to an entity but that
    /// entity has no surface logic.
    /// </summary>
    public const string MissingSurfaceLogicForDirtSpotMessage = "Missing SurfaceLogicComponent for dirt spot's parent: {0}";
    public const string MissingBackyardFloorMessage = "Missing BackyardFloorLogicComponent, but template has garbage coefficient";
    public const string SurfaceQuadsWithoutMeshFilterMessage = "Surface {0} has quads but no MeshFilter to draw them";

    /// <summary>
    /// Pairs each text with its enum value; a new GarbageType needs a pair here, and without its
    /// own arm in GarbageTemplates.Pick it would draw from the live room's set.
    /// </summary>
    public static TemplateEnumTable<GarbageType> GarbageTypes { get; } = new(("live_room", GarbageType.LiveRoom), ("garage", GarbageType.Garage), ("backyard", GarbageType.Backyard));
}
