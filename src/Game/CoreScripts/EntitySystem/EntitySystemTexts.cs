/*
 * Holds the string constants that tie the entity code to its JSON and its log.
 * EntityTemplate.FromJson looks fields up by these keys, so a changed value no longer matches
 * existing data. Log.Error fills the numbered placeholders by position, so their order must match
 * the arguments at each call.
 */
namespace CoreScripts.EntitySystem;

/// <summary>The entity system's JSON keys and log messages, as they appear in the game data, the saves and the log.</summary>
public static class EntitySystemTexts
{
    public const string TemplateNameKey = "template_name";
    public const string InstanceIdKey = "instance_id";
    public const string PositionKey = "position";
    public const string RotationKey = "rotation";
    public const string SaveModelComponentsKey = "save_model_components";
    public const string ComponentTypeNameKey = "component_type_name";
    public const string ComponentSaveModelBodyKey = "component_save_model_body";

    public const string CurrentMaxInstanceIdKey = "current_max_instance_id";
    public const string PreplacedEntitySaveDataKey = "preplaced_entity_save_data";
    public const string RemovedPreplacedEntityUniqueIdDataKey = "removed_preplaced_entity_unique_id_data";
    public const string PlacedEntitySaveDataKey = "placed_entity_save_data";
    public const string LinkedEntityIdKey = "linked_entity_id";

    /// <summary>
    /// Read into ObjectTemplateKey; an empty value there stops the spawn with
    /// MissingPrefabNameMessage.
    /// </summary>
    public const string PrefabKey = "prefab";
    public const string TemplatePrefabKey = "template_prefab";
    /// <summary>
    /// Optional in a template: without it, FromJson gives the template an empty block list.
    /// </summary>
    public const string PropertiesKey = "properties";

    public const string ViewPoolRootName = "EntityViewPoolManagerRoot";

    public const string MaxInstanceIdClampedMessage = "The saved \"current_max_instance_id\" {0} is out of bounds; {1} is used";
    public const string DataRestoreFailedMessage = "Can't restore entity data component from save model on {0}";
    public const string LogicRestoreFailedMessage = "Can't restore entity logic components on layer {0} on {1}";
    public const string OwnViewAttachFailedMessage = "Can't attach the view part of {0}";
    /// <summary>
    /// Logged by GetTemplate when the name is neither loaded nor renamed; callers that get null add
    /// their own message, so one missing template gives two log entries.
    /// </summary>
    public const string TemplateNotFoundMessage = "Template not found : {0}";
    /// <summary>
    /// {0} is the old name, {1} the new one; a rename is followed one step only, so the new name
    /// must itself be loaded.
    /// </summary>
    public const string MigratedTemplateNotFoundMessage = "After migrate template '{0}' found template name '{1}', but can't found in EntitiesData.json";

    /// <summary>
    /// Two saved records claim one id; the entity bound second gets a free slot instead.
    /// </summary>
    public const string SlotAlreadyBusyMessage = "Mark already busy instance data as busy";
    public const string InvalidPreplacedTemplateMessage = "Invalid TemplateName ({0}) on preplacedEntity : {1}";
    /// <summary>
    /// The id lies outside the slot table, such as 1500 in a table of 1500 slots (ids 0 to 1499);
    /// the entity still loads, in a free slot.
    /// </summary>
    public const string InstanceSlotNotFoundMessage = "Can't find instance data with id {0} template {1}";
    public const string PreplacedEntityNotFoundMessage = "Found preplaced entity save model with UniqueId {0}, but preplaced entity not found on scene";
    /// <summary>
    /// Follows the more specific error when a saved entity can't be created; the record stays in
    /// the save unless its template is listed as droppable.
    /// </summary>
    public const string BrokenSaveModelMessage = "Found broken Entity Save Model for {0}";
    public const string NullSaveModelMessage = "Trying create entity with Null save model!";
    public const string SavedTemplateNotFoundMessage = "Can't find entity template with name {0}";
    public const string MissingPrefabNameMessage = "Missing prefab name for entity template {0}";
    /// <summary>
    /// {0} is the resource key, not the template name as in the message above.
    /// </summary>
    public const string MissingPrefabMessage = "Missing prefab {0}";
    public const string MissingEntityControllerMessage = "Game object missing EntityController; prefab={0}";
    public const string NullTemplateMessage = "Entity template is null";
    public const string SpawnTemplateNotFoundMessage = "Failed to find entity template; template={0}";

    public const string NoLodStatesMessage = "No LOD states in LodDataComponent on {0}";
    public const string InvalidViewPartMessage = "Invalid ViewPartPrefabName at ";
}
