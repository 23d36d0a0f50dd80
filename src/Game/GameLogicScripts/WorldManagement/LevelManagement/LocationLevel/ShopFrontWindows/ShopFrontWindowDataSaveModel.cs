/*
 * Keeps the window's level as a saved integer, which the data component reads on restore and sets
 * on each rise.
 */
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.EntitySystem;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopFrontWindows;

/// <summary>A shop front window's saved upgrade level: 0 with the shutter down, 1 with it up.</summary>
public sealed class ShopFrontWindowDataSaveModel : ComponentSaveModel
{
    public SavedInt CurrentUpgradeLevel { get; private set; } = new(0);

    public override string GetSaveModelKey() => ShopFrontWindowConstants.ShopFrontWindowDataSaveModelKey;

    protected override void OnRead(JsonNode storedBody)
    {
        CurrentUpgradeLevel = new SavedInt(storedBody.GetNode(ShopFrontWindowConstants.CurrentUpgradeLevelKey), 0);
        // OnWrite copies nothing, so the new value's node has to be placed in Body here for the
        // level to be saved.
        Body.SetField(ShopFrontWindowConstants.CurrentUpgradeLevelKey, CurrentUpgradeLevel.GetNode());
    }

    protected override void OnWrite()
    {
    }
}
