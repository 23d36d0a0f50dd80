namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.ElectricalWorkItem;

/// <summary>A state of the electrical work tool; every step does nothing unless the state says otherwise.</summary>
public abstract class ElectricalWorkItemState(ElectricalWorkItemController controller)
{
    protected ElectricalWorkItemController Controller { get; } = controller;

    public virtual void Enter()
    {
    }

    public virtual void OnUse()
    {
    }

    public virtual void Tick(float deltaTime)
    {
    }

    public virtual void Exit()
    {
    }
}
