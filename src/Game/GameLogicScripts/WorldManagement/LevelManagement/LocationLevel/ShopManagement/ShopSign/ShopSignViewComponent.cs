/*
 * Switches the sign's two faces by the shop state, read once from ShopSignLogicComponent on
 * attaching and then taken from the message that component relays.
 */
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopSign;

/// <summary>Shows the sign's open face while the shop is open and its closed face otherwise.</summary>
public sealed class ShopSignViewComponent : EntityViewComponent
{
    [DataField]
    private GameObject? _openStateViewRoot = null;
    [DataField]
    private GameObject? _closeStateViewRoot = null;

    public override void OnAttached()
    {
        // The message brings later states only, so the present one is asked for here; without a
        // logic component the sign shows closed.
        Refresh(GetLogicComponent<ShopSignLogicComponent>()?.GetShopState() ?? ShopState.Closed);
        SubscribeMessage(ShopManagementConstants.SignShopStateChangedMessage, Refresh);
    }

    private void Refresh(ShopState state)
    {
        _openStateViewRoot?.SetActive(state == ShopState.Open);
        _closeStateViewRoot?.SetActive(state != ShopState.Open);
    }
}
