namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.ElectricalWorkItem;

/// <summary>A state of the electrical work tool; every step does nothing unless the state says otherwise.</summary>
public abstract class ElectricalWorkItemState(ElectricalWorkItemController controller) : PlayerToolState
{
    protected ElectricalWorkItemController Controller { get; } = controller;

    public virtual void OnUse()
    {
    }
}
