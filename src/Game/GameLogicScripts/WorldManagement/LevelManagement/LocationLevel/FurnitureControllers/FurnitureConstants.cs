using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;

/// <summary>Furniture's entity messages, save keys, refusal texts and the fixed numbers of its rules.</summary>
public static class FurnitureConstants
{
    public static readonly EntityMessageKey EnableMoveModeMessage = new("enable_move_mode");
    public static readonly EntityMessageKey DisableMoveModeMessage = new("disable_move_mode");
    public static readonly EntityMessageKey FurnitureMovedMessage = new("furniture_moved");

    public const string FurnitureDataSaveModelKey = "FurnitureDataSaveModel";
    public const string ParentObjectLinkKey = "parent_object_link_save_model";
    public const string TemplateItemNameKey = "template_item_name";
    public const string AdditionalPropertiesFlagsKey = "additional_properties_flags";

    public const string DefaultFurnitureSellError = "ui-cant_sell_item";
    public const string CantMoveItemText = "ui-cant_move_item";

    public const int CantMoveFlag = 4;
    public const int CantSellFlag = 16;

    /// <summary>What a sold piece returns of what it cost.</summary>
    public const float SalePriceCoefficient = 0.7f;

    /// <summary>The layer of a piece while the player moves it, which no placement test looks at.</summary>
    public const int MoveModeLayer = 14;

    public const string MoveModeMaterialKey = "furniture_move_mode_material";
    public const string PreviewPlaceholderMaterialName = "Mobile/DiffuseColored";
    public const string MissingPreviewMaterialMessage = "Missing material at index {0} on {1}";
}
