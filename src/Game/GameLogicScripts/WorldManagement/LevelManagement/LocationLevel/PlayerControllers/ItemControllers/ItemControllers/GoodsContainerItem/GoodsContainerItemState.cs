namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.GoodsContainerItem;

/// <summary>A state of the carried box tool; every step does nothing unless the state says otherwise.</summary>
public abstract class GoodsContainerItemState(GoodsContainerItemController controller) : PlayerToolState
{
    protected GoodsContainerItemController Controller { get; } = controller;

    public virtual void OnButtonPressed(GoodsContainerItemInteractionType type)
    {
    }

    public virtual void OnButtonReleased(GoodsContainerItemInteractionType type)
    {
    }
}
