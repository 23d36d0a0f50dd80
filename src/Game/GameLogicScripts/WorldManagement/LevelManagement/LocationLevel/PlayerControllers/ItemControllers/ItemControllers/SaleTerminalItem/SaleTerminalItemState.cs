namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SaleTerminalItem;

/// <summary>A state of the sale terminal; every step does nothing unless the state says otherwise.</summary>
public abstract class SaleTerminalItemState(SaleTerminalItemController controller) : PlayerToolState
{
    protected SaleTerminalItemController Controller { get; } = controller;

    public virtual void OnSpecialAction()
    {
    }
}
