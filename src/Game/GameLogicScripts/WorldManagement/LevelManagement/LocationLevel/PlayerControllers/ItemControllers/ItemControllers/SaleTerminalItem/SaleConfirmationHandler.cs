using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SaleTerminalItem;

/// <summary>Waits for the player's answer to a sale that takes other objects with it; yes sells the object then.</summary>
public sealed class SaleConfirmationHandler(SaleTerminalSellState sellState, EntityController target)
{
    public void OnResult(bool sell)
    {
        if (sell && !target.IsDestroyRequested)
        {
            sellState.SellNow(target);
        }
    }
}
