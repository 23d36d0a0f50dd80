namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.PuttyKnifeItem;

/// <summary>A state of the putty knife; every step does nothing unless the state says otherwise.</summary>
public abstract class PuttyKnifeItemState(PuttyKnifeItemController controller)
{
    protected PuttyKnifeItemController Controller { get; } = controller;

    public virtual void Enter()
    {
    }

    public virtual void OnUse()
    {
    }

    public virtual void Cancel()
    {
    }

    public virtual void Tick(float deltaTime)
    {
    }

    public virtual void Exit()
    {
    }
}
