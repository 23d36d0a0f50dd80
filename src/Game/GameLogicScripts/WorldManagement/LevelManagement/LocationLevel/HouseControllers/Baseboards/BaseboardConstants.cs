using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Baseboards;

/// <summary>The baseboards' entity messages, save keys, special item and log text.</summary>
public static class BaseboardConstants
{
    public static readonly EntityMessageKey ItemChangedMessage = new("item_changed");
    public static readonly EntityMessageKey PreviewItemChangedMessage = new("preview_item_changed");

    public const string SaveModelKey = "BaseboardDataSaveModel";
    public const string AppliedItemKey = "applied_item";

    /// <summary>The item that stands for no strip at all.</summary>
    public const string NoBaseboardItemName = "no_baseboard";

    public const string MissingPropertiesMessage = "Can't find furnitureAppearanceProperties for facade item {0}";
}
