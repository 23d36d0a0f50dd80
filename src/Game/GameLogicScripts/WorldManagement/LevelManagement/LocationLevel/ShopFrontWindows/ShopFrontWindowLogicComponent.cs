using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.RoomPortalSystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopFrontWindows;

/// <summary>
/// The big window of the shop's street front behind its roller shutter. Its upgrade level only rises: a
/// shop expansion raises it through <see cref="RaiseUpgradeLevel"/>, and the level is saved with the shop.
/// From level 1 on, with the shutter up, the portal of its opening stays open.
/// </summary>
[RestoreOrder(LogicRestoreOrder.PortalControllerObject)]
public sealed class ShopFrontWindowLogicComponent : EntityLogicComponent
{
    private ShopFrontWindowDataComponent? _data;

    public override void OnInitialize() => _data = Entity.GetDataComponent<ShopFrontWindowDataComponent>();

    public override void OnRestore()
    {
        Entity.RegisterForSave();
        if (_data is not null)
        {
            _data.RoomPortalLogicComponent = Entity.GetLogicComponent<RoomPortalLogicComponent>();
        }

        ApplyPortalState();
    }

    public int GetUpgradeLevel() => _data?.CurrentUpgradeLevel ?? 0;

    /// <summary>A level that is not above the current one changes nothing.</summary>
    public void RaiseUpgradeLevel(int level)
    {
        if (_data is null || level <= _data.CurrentUpgradeLevel)
        {
            return;
        }

        _data.SetUpgradeLevel(level);
        ApplyPortalState();
        RaiseMessage(ShopFrontWindowConstants.UpgradeLevelChangedMessage);
    }

    private void ApplyPortalState()
    {
        if (GetUpgradeLevel() > 0)
        {
            _data?.RoomPortalLogicComponent?.OpenPortal();
        }
        else
        {
            _data?.RoomPortalLogicComponent?.ClosePortal();
        }
    }
}
