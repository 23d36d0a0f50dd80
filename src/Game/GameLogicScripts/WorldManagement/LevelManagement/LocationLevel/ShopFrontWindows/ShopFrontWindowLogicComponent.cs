using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopFrontWindows;

/// <summary>
/// The big window of the shop's street front behind its roller shutter. Its upgrade level only rises: a
/// shop expansion raises it through <see cref="RaiseUpgradeLevel"/>, and the level is saved with the shop.
/// </summary>
[RestoreOrder(LogicRestoreOrder.PortalControllerObject)]
public sealed class ShopFrontWindowLogicComponent : EntityLogicComponent
{
    private ShopFrontWindowDataComponent? _data;

    public override void OnInitialize() => _data = Entity.GetDataComponent<ShopFrontWindowDataComponent>();

    public override void OnRestore() => Entity.RegisterForSave();

    public int GetUpgradeLevel() => _data?.CurrentUpgradeLevel ?? 0;

    /// <summary>A level that is not above the current one changes nothing.</summary>
    public void RaiseUpgradeLevel(int level)
    {
        if (_data is null || level <= _data.CurrentUpgradeLevel)
        {
            return;
        }

        _data.SetUpgradeLevel(level);
        RaiseMessage(ShopFrontWindowConstants.UpgradeLevelChangedMessage);
    }
}
