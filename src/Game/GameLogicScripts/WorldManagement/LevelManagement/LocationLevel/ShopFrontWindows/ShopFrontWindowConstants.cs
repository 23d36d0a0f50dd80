/*
 * Names the save section and field of the window's level, which must stay as they are for stored
 * levels to be found, and its view's refresh message.
 */
using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopFrontWindows;

/// <summary>The shop front window's entity message and save keys.</summary>
public static class ShopFrontWindowConstants
{
    public const string ShopFrontWindowDataSaveModelKey = "ShopFrontWindowDataSaveModel";
    public const string CurrentUpgradeLevelKey = "current_upgrade_level";

    public static readonly EntityMessageKey UpgradeLevelChangedMessage = new("upgrade_level_changed");
}
