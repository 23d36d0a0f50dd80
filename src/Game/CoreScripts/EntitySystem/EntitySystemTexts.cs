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

    public const string PrefabKey = "prefab";
    public const string TemplatePrefabKey = "template_prefab";
    public const string PropertiesKey = "properties";

    public const string DataRestoreFailedMessage = "Can't restore entity data component from save model on {0}";
    public const string LogicRestoreFailedMessage = "Can't restore entity logic components on layer {0} on {1}";
    public const string OwnViewAttachFailedMessage = "Can't attach the view part of {0}";
    public const string TemplateNotFoundMessage = "Template not found : {0}";
    public const string MigratedTemplateNotFoundMessage = "After migrate template '{0}' found template name '{1}', but can't found in EntitiesData.json";
}
