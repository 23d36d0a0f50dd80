namespace CoreScripts.EntitySystem.Lod;

/// <summary>
/// An entity's level set only by messages; the distance refresh never sees it. It starts at the level of
/// its data component and borrows a pooled view part only when it leaves <see cref="EntityLodState.Disabled"/>.
/// </summary>
public sealed class ManualLodLogicComponent : LodBaseLogicComponent<ManualLodDataComponent>, ILodViewSource
{
    protected override EntityLodState CurrentLodState
    {
        get => Data.CurrentLodState;
        set => Data.CurrentLodState = value;
    }

    protected override void OnDataFound()
    {
        Data.ComponentEnabled = true;
        Data.LastManualLodState = Data.CurrentLodState;
        SubscribeMessage(LodMessages.EnableComponent, EnableComponent);
        SubscribeMessage(LodMessages.DisableComponent, DisableComponent);
        SubscribeMessage(LodMessages.SetLodState, SetLodState);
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
}
