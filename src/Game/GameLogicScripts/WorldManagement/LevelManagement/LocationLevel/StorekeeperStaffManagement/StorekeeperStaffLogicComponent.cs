using System.Numerics;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.EntitySystem;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.NavMeshAgentControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopStaff;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement.States;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement;

/// <summary>
/// A hired storekeeper as the staff hiring sees it, and the hands that carry its boxes: it joins the shop's
/// storekeepers when restored, runs its state machine every frame while it works, and keeps a carried box
/// on its body. It slows down while loaded. However its entity ends, a held box falls and its jobs go back.
/// </summary>
public sealed class StorekeeperStaffLogicComponent : EntityLogicComponent, ShopStaffMember, IEntityInterface, IGoodsContainerLoader, ITickable
{
    private StorekeeperStaffDataComponent _data = null!;
    private StorekeeperStaffLevelLogicController? _controller;
    private NavMeshAgentLogicComponent? _agent;

    public StorekeeperStaffDataComponent Data => _data;

    public override void OnInitialize() =>
        _data = Entity.GetDataComponent<StorekeeperStaffDataComponent>()
            ?? throw new InvalidOperationException($"{Entity.Name} has no {nameof(StorekeeperStaffDataComponent)}.");

    public override void OnRestore()
    {
        _agent = Entity.GetLogicComponent<NavMeshAgentLogicComponent>()
            ?? throw new InvalidOperationException($"{Entity.Name} has no {nameof(NavMeshAgentLogicComponent)}.");
        _controller = LocationLevelManager.GetCurrent()?.GetController<StorekeeperStaffLevelLogicController>()
            ?? throw new InvalidOperationException($"{Entity.Name} is in a location without storekeepers.");
        _controller.RegisterStaff(this);
        _data.SharedData = new StorekeeperStaffSharedData(this, _controller, _agent);
        _data.Fsm = new StorekeeperStaffFsm(_data.SharedData);
        ApplyMoveSpeed();
        // Heard for the storekeeper's whole life rather than per rest, so that resting and waking make no
        // subscriptions; the entity drops it however it ends.
        EventBus.Subscribe(this, StorekeeperStaffSettings.AttentionEvent, OnAttentionRequired);
    }

    public override void OnDestroyEntity(ReasonOfDestroy reason)
    {
        _data.Fsm?.Deactivate();
        _controller?.UnregisterStaff(this);
    }

    public void SetStaffId(string staffId) => _data.SetLinkedShopStaffId(staffId);

    public string GetStaffId() => _data.GetLinkedShopStaffId();

    public void PlaceAt(Vector3 position) => Warp(position);

    public void Warp(Vector3 position)
    {
        if (_agent is not null)
        {
            _agent.Warp(position);
        }
        else
        {
            Entity.CachedTransform.Position = position;
        }
    }

    public void StartWork()
    {
        if (_data.Fsm is not { } fsm)
        {
            return;
        }

        fsm.GoTo<StorekeeperSelectJobState>();
        Entity.AddTickable(this);
    }

    /// <summary>The jobs it holds stay with it until its entity goes.</summary>
    public void StopWork()
    {
        _data.Fsm?.Deactivate();
        Entity.RemoveTickable(this);
    }

    public void Tick(float delta)
    {
        _data.Fsm?.ManualUpdate(delta);
        UpdateCarriedGoodsContainer(delta);
    }

    /// <summary>The box rises onto the carry point; nearer boxes take less of the lift's duration.</summary>
    public void LoadGoodsContainer(GoodsContainerLogicComponent container)
    {
        if (_data.GoodsContainerPivot is { } pivot)
        {
            _data.GoodsContainerMovementAnimator.Start(container, pivot, StorekeeperStaffSettings.GoodsContainerLiftDuration);
        }

        SetGoodsContainerLoaded(true);
    }

    public void UnloadGoodsContainer()
    {
        SetGoodsContainerLoaded(false);
        _data.GoodsContainerMovementAnimator.Reset();
    }

    /// <summary>A storekeeper without a carry point holds the box where it lies, lifted at once.</summary>
    public bool IsGoodsContainerLiftDone() => _data.GoodsContainerPivot is null || _data.GoodsContainerMovementAnimator.IsDone();

    public void SetGoodsContainerLoaded(bool loaded)
    {
        _data.IsGoodsContainerLoaded = loaded;
        RaiseMessage(StorekeeperStaffSettings.IsLoadedStateChangedMessage, loaded);
        ApplyMoveSpeed();
    }

    public void ApplyMoveSpeed() => _agent?.SetSpeed(_data.IsGoodsContainerLoaded ? _data.LoadedMoveSpeed : _data.NormalMoveSpeed);

    /// <summary>The storage job's box when it has one, else the restock job's.</summary>
    public GoodsContainerLogicComponent? GetCarriedGoodsContainer() =>
        _data.SharedData?.StorageJob?.GoodsContainer ?? _data.SharedData?.RestockJob?.GoodsContainer;

    private void OnAttentionRequired() => (_data.Fsm?.State as StorekeeperStaffState)?.OnAttentionRequired();

    private void UpdateCarriedGoodsContainer(float delta)
    {
        if (!_data.IsGoodsContainerLoaded || _data.GoodsContainerPivot is not { } pivot || !_data.GoodsContainerMovementAnimator.Tick(delta))
        {
            return;
        }

        GetCarriedGoodsContainer()?.Entity.CachedTransform.SetPositionAndRotation(pivot.Position, pivot.Rotation);
    }
}
