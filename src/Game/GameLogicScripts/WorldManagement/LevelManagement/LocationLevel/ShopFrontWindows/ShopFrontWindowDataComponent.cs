using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.RoomPortalSystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopFrontWindows;

/// <summary>A shop front window's upgrade level, kept in step with its save, and the portal of its opening.</summary>
public sealed class ShopFrontWindowDataComponent : EntityDataComponentWithSaveModel<ShopFrontWindowDataSaveModel>
{
    public int CurrentUpgradeLevel { get; private set; }

    public RoomPortalLogicComponent? RoomPortalLogicComponent { get; set; }

    public void SetUpgradeLevel(int level)
    {
        CurrentUpgradeLevel = level;
        SaveModel.CurrentUpgradeLevel.Set(level);
    }

    protected override void RestoreDataFromSaveModel() => CurrentUpgradeLevel = SaveModel.CurrentUpgradeLevel.Get();
}
