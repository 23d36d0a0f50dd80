namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SaleTerminalItem;

/// <summary>A state of the sale terminal; every step does nothing unless the state says otherwise.</summary>
public abstract class SaleTerminalItemState(SaleTerminalItemController controller)
{
    protected SaleTerminalItemController Controller { get; } = controller;

    public virtual void Enter()
    {
    }

    public virtual void OnSpecialAction()
    {
    }

    public virtual void Tick(float deltaTime)
    {
    }

    public virtual void Exit()
    {
    }
}
