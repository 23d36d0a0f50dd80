/*
 * Gives the view set logic and view the messages they raise and subscribe to, and the save model
 * its keys; with a changed key text, choices stored under the old one would not be found.
 */
using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers.ViewSets;

/// <summary>The entity messages and save keys of a furniture's chosen options.</summary>
public static class FurnitureViewSetConstants
{
    public static readonly EntityMessageKey FurnitureViewSetChangedMessage = new("furniture_view_set_changed");
    public static readonly EntityMessageKey FurnitureViewSetPreviewModeChangedMessage = new("furniture_view_set_preview_mode_changed");

    public const string FurnitureViewSetDataSaveModelKey = "FurnitureViewSetDataSaveModel";
    public const string CurrentViewSetByGroupsKey = "current_view_set_by_groups";
}
