using CoreScripts.DataManagement.GameUtilitiesManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.FurnitureViewSetItem;

/// <summary>The colour tool's texts and event.</summary>
public static class FurnitureViewSetItemConstants
{
    public const string EditHintKey = "ui-edit_furniture_view_set";

    public const string NotFurnitureMessage = "Unexpected furniture type with FurnitureViewSetLogicComponent {0}";

    /// <summary>The piece being edited changed (an edit began or ended).</summary>
    public static readonly EventKey TargetFurnitureEntityChangedEvent = new("TARGET_FURNITURE_ENTITY_CHANGED");
}
