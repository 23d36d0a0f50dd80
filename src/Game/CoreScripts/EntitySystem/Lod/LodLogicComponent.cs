using System.Numerics;
using Engine.Core;

namespace CoreScripts.EntitySystem.Lod;

/// <summary>
/// Picks the entity's detail level from its distance to the nearest viewer and announces each change.
/// Without a view part of its own, the entity borrows one from the pool only while its level is not
/// <see cref="EntityLodState.Disabled"/>. Other components pin, pause, resume or switch it off by message.
/// </summary>
public sealed class LodLogicComponent : LodBaseLogicComponent<LodDataComponent>, ILodParticipant
{
    protected override EntityLodState CurrentLodState
    {
        get => Data.CurrentLodState;
        set => Data.CurrentLodState = value;
    }

    protected override void OnDataFound()
    {
        Data.ComponentEnabled = true;
        Data.UpdatingStateEnabled = true;
        Data.LastLodState = EntityLodState.Lod0;
        Data.CurrentLodState = EntityLodState.Disabled;
    }

    public override void OnRestore()
    {
        if (Data.LodDistancesSqr.Length == 0)
        {
            Log.Error(EntitySystemTexts.NoLodStatesMessage, Entity.Name);
        }

        if (Data.UpdatingStateEnabled)
        {
            LodManager.Register(this);
        }

        SubscribeMessage(LodMessages.SetLodState, SetLodState);
        SubscribeMessage(LodMessages.PauseUpdateLod, PauseUpdates);
        SubscribeMessage(LodMessages.ResumeUpdateLod, ResumeUpdates);
        SubscribeMessage(LodMessages.ForceUpdateLodState, RequestRefresh);
        SubscribeMessage(LodMessages.DisableComponent, DisableComponent);
        SubscribeMessage(LodMessages.EnableComponent, EnableComponent);
    }

    public override void OnDestroyEntity(ReasonOfDestroy reason)
    {
        // At a level unload the manager and its participants go together.
        if (reason == ReasonOfDestroy.ManualDestroy)
        {
            LodManager.Unregister(this);
        }
    }

    public void UpdateLod(IReadOnlyList<Transform> viewers, bool force)
    {
        var position = Entity.CachedTransform.Position;
        var distanceSqr = float.MaxValue;
        // By index: an enumerator through the interface would allocate once per entity and refresh.
        for (var i = 0; i < viewers.Count; i++)
        {
            distanceSqr = MathF.Min(distanceSqr, Vector3.DistanceSquared(position, viewers[i].Position));
        }

        var bands = Data.LodDistancesSqr;
        if (!force && IsInsideBand(Data.CurrentLodState, distanceSqr, bands))
        {
            return;
        }

        var level = EntityLodState.Disabled;
        for (var i = 0; i < bands.Length; i++)
        {
            if (distanceSqr <= bands[i])
            {
                level = (EntityLodState)i;
                break;
            }
        }

        ApplyLodState(level);
    }

    public string GetViewPartTemplateName() => Data.ViewPartTemplateName;

    /// <summary>Pins the level: distance updates pause until resumed. While switched off, the level is only remembered.</summary>
    public void SetLodState(EntityLodState state)
    {
        if (Data.ComponentEnabled)
        {
            PauseUpdates();
            ApplyLodState(state);
        }
        else
        {
            Data.LastLodState = state;
        }
    }

    public EntityLodState GetLodState() => Data.CurrentLodState;

    public void PauseUpdates()
    {
        if (Data.UpdatingStateEnabled)
        {
            Data.UpdatingStateEnabled = false;
            LodManager.Unregister(this);
        }
    }

    /// <summary>
    /// While switched off the component only remembers that updates run again: registering it now would
    /// let the next refresh give a switched-off entity a level and visuals. Switching it on registers it.
    /// </summary>
    public void ResumeUpdates()
    {
        if (Data.UpdatingStateEnabled)
        {
            return;
        }

        Data.UpdatingStateEnabled = true;
        if (Data.ComponentEnabled)
        {
            LodManager.Register(this);
            RequestRefresh();
        }
    }

    /// <summary>Picks the level from the distance now, even while updates are paused.</summary>
    public void RequestRefresh()
    {
        if (Data.ComponentEnabled)
        {
            LodManager.ForceRefresh(this);
        }
    }

    public void DisableComponent()
    {
        if (Data.ComponentEnabled)
        {
            Data.LastLodState = Data.CurrentLodState;
            LodManager.Unregister(this);
            ApplyLodState(EntityLodState.Disabled);
            Data.ComponentEnabled = false;
        }
    }

    public void EnableComponent()
    {
        if (Data.ComponentEnabled)
        {
            return;
        }

        Data.ComponentEnabled = true;
        if (!Data.UpdatingStateEnabled)
        {
            ApplyLodState(Data.LastLodState);
        }
        else
        {
            LodManager.Register(this);
            RequestRefresh();
        }
    }

    private EntityLodManager LodManager => Entity.Manager.LodManager;

    private static bool IsInsideBand(EntityLodState current, float distanceSqr, float[] bands)
    {
        if (current == EntityLodState.Disabled)
        {
            return bands.Length == 0 || distanceSqr > bands[^1];
        }

        var level = (int)current;
        return level < bands.Length && distanceSqr <= bands[level] && (level == 0 || distanceSqr > bands[level - 1]);
    }
}
