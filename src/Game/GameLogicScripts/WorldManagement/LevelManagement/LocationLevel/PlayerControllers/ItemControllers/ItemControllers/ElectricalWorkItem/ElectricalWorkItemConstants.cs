/*
 * Holds the pool template names and hint keys that the tool's states share; a view must go back to
 * the pool under the same template name it was taken with.
 */
namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.ElectricalWorkItem;

/// <summary>The electrical work tool's pooled views and its hints.</summary>
public static class ElectricalWorkItemConstants
{
    public const string ConnectionViewTemplate = "ElectricalWorkItemConnectionView";
    public const string SelectedObjectViewTemplate = "ElectricalWorkItemSelectedObjectView";

    public const string SelectRootSwitchKey = "ui-select_root_switch";
    public const string ConnectToSwitchKey = "ui-connect_to_switch";
    public const string DisconnectFromSwitchKey = "ui-disconnect_from_switch";
}
