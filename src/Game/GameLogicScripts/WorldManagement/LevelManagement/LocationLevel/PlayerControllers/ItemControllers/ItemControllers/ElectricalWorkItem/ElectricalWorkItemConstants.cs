namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.ElectricalWorkItem;

/// <summary>The electrical work tool's reach, its pooled views and its hints.</summary>
public static class ElectricalWorkItemConstants
{
    public const float RayDistance = 5f;

    /// <summary>Layers 0, 6, 11, 13, 15, 16 and 17.</summary>
    public const int TargetLayerMask = 239681;

    public const string ConnectionViewTemplate = "ElectricalWorkItemConnectionView";
    public const string SelectedObjectViewTemplate = "ElectricalWorkItemSelectedObjectView";

    public const string SelectRootSwitchKey = "ui-select_root_switch";
    public const string ConnectToSwitchKey = "ui-connect_to_switch";
    public const string DisconnectFromSwitchKey = "ui-disconnect_from_switch";
}
