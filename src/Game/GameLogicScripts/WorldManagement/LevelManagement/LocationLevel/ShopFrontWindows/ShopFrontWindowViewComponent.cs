using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopFrontWindows;

/// <summary>Shows the roller shutter down at level 0 and rolled up at level 1; a higher level shows neither.</summary>
public sealed class ShopFrontWindowViewComponent : EntityViewComponent
{
    [DataField]
    private GameObject? _rollerShutterClosedView = null;

    [DataField]
    private GameObject? _rollerShutterOpenedView = null;

    public override void OnAttached()
    {
        Refresh();
        SubscribeMessage(ShopFrontWindowConstants.UpgradeLevelChangedMessage, Refresh);
    }

    private void Refresh()
    {
        var level = GetLogicComponent<ShopFrontWindowLogicComponent>()?.GetUpgradeLevel() ?? 0;
        _rollerShutterClosedView?.SetActive(level == 0);
        _rollerShutterOpenedView?.SetActive(level == 1);
    }
}
