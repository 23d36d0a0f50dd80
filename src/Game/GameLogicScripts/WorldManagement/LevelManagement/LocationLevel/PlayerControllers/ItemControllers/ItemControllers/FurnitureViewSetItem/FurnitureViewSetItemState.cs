using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.FurnitureViewSetItem;

/// <summary>A state of the colour tool; every step does nothing unless the state says otherwise.</summary>
public abstract class FurnitureViewSetItemState(FurnitureViewSetItemController controller) : PlayerToolState
{
    protected FurnitureViewSetItemController Controller { get; } = controller;

    public virtual void OnSpecialAction()
    {
    }

    public virtual void OnCancel()
    {
    }

    public virtual void OnConfirm()
    {
    }

    public virtual void OnSelectOption(ViewSetOptionChoice choice)
    {
    }
}
