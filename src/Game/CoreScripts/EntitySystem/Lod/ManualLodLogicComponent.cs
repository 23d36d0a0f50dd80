namespace CoreScripts.EntitySystem.Lod;

/// <summary>
/// An entity's level set only by messages; the distance refresh never sees it. It starts at the level of
/// its data component and borrows a pooled view part only when it leaves <see cref="EntityLodState.Disabled"/>.
/// </summary>
[RestoreOrder(LogicRestoreOrder.LevelOfDetails)]
public sealed class ManualLodLogicComponent : EntityLogicComponent, ILodViewSource
{
    private ManualLodDataComponent? _data;

    private ManualLodDataComponent Data =>
        _data ?? throw new InvalidOperationException($"{nameof(ManualLodLogicComponent)} on {Entity.Name} needs a {nameof(ManualLodDataComponent)} beside it.");

    public override void OnInitialize()
    {
        _data = Entity.GetDataComponent<ManualLodDataComponent>();
        if (_data is null)
        {
            return;
        }

        Data.ComponentEnabled = true;
        Data.LastManualLodState = Data.CurrentLodState;
        SubscribeMessage(LodMessages.EnableComponent, _ => EnableComponent());
        SubscribeMessage(LodMessages.DisableComponent, _ => DisableComponent());
        SubscribeMessage(LodMessages.SetLodState, argument => SetLodState(LodArguments.ToLodState(argument)));
    }

    /// <summary>A missing data component is a fault of the object template; failing here takes only this entity out of play.</summary>
    public override void OnRestore() => _ = Data;

    public string GetViewPartTemplateName() => Data.ViewPartTemplateName;

    public void SetLodState(EntityLodState state)
    {
        if (Data.ComponentEnabled)
        {
            ApplyLodState(state);
        }
        else
        {
            Data.LastManualLodState = state;
        }
    }

    public EntityLodState GetLodState() => Data.CurrentLodState;

    public void DisableComponent()
    {
        if (Data.ComponentEnabled)
        {
            Data.LastManualLodState = Data.CurrentLodState;
            ApplyLodState(EntityLodState.Disabled);
            Data.ComponentEnabled = false;
        }
    }

    public void EnableComponent()
    {
        if (!Data.ComponentEnabled)
        {
            Data.ComponentEnabled = true;
            ApplyLodState(Data.LastManualLodState);
        }
    }

    private void ApplyLodState(EntityLodState state)
    {
        var current = Data.CurrentLodState;
        if (state == current)
        {
            return;
        }

        if (state == EntityLodState.Disabled)
        {
            Entity.ReleasePooledView();
        }
        else if (current == EntityLodState.Disabled)
        {
            Entity.AcquirePooledView();
        }

        Data.CurrentLodState = state;
        RaiseMessage(LodMessages.LodStateChanged, LodArguments.Box(state));
    }
}
