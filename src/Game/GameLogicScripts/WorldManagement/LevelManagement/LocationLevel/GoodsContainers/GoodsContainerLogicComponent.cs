using System.Numerics;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.Lod;
using Engine.Localization;
using Engine.Rendering;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarriedObjects;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainerPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;

/// <summary>
/// A box of goods: units of one item up to the item's box capacity, taken out onto shelves and put back.
/// It lies loose under physics, is carried in someone's hands, or stands on a rack's spot, and switches its
/// carried body to match. It restores after the racks, so that a box saved on a rack finds its stack.
/// </summary>
[RestoreOrder(LogicRestoreOrder.GoodsContainerObject)]
public sealed class GoodsContainerLogicComponent : EntityLogicComponent, IInteractionHandler, IEquippable
{
    private GoodsContainerDataComponent _data = null!;

    public GoodsContainerDataComponent Data => _data;

    public override void OnInitialize()
    {
        _data = Entity.GetDataComponent<GoodsContainerDataComponent>()
            ?? throw new InvalidOperationException($"{Name} has no {nameof(GoodsContainerDataComponent)}.");
        _data.PhysicallyMovableObject = Entity.GetLogicComponent<PhysicallyMovableObjectLogicComponent>();
        _data.GoodsContainerLevelLogicController = LocationLevelManager.GetCurrent()?.GetController<GoodsContainerLevelLogicController>();
    }

    /// <summary>A box is never restored in someone's hands, and one whose rack spot is gone lands on the floor.</summary>
    public override void OnRestore()
    {
        switch (_data.State)
        {
            case GoodsContainerState.InHands:
                DropToPhysics();
                break;
            case GoodsContainerState.InPlacer:
                RestoreIntoPlacer();
                break;
            default:
                _data.PhysicallyMovableObject?.Release();
                break;
        }

        _data.GoodsContainerLevelLogicController?.RegisterContainer(this);
        SubscribeMessage(PlayerConstants.StartInteractionMessage, OnPlayerInteraction);
        EventBus.Raise(GoodsContainerConstants.GoodsContainerRestoredEvent, this);
    }

    public override void OnDestroyEntity(ReasonOfDestroy reason)
    {
        if (reason == ReasonOfDestroy.ManualDestroy)
        {
            _data.GoodsContainerLevelLogicController?.UnregisterContainer(this);
        }
    }

    public GoodsContainerState GetState() => _data.State;

    public ItemBase GetGoodsItem() => _data.GoodsItem;

    public int GetAmount() => _data.Amount;

    public GoodsContainerType GetContainerType() => _data.GetContainerType();

    public Bounds GetBounds() => _data.PhysicallyMovableObject?.GetObjectBounds() ?? default;

    public IGoodsContainerLoader? GetCurrentLoader() => _data.CurrentLoader;

    public GoodsContainerPlacerLogicComponent? GetParentPlacer() =>
        _data.ParentPlacerEntityLink.GetEntity()?.GetLogicComponent<GoodsContainerPlacerLogicComponent>();

    public EquippableKind GetEquippableKind() => EquippableKind.GoodsContainer;

    /// <summary>Where a walking character goes to take the box: the rack's standing point for a racked box.</summary>
    public Vector3 GetNavigationPosition() =>
        _data.State == GoodsContainerState.InPlacer && GetParentPlacer()?.GetHost() is { } rack
            ? rack.GetNavigationPoint()
            : Entity.CachedTransform.Position;

    /// <summary>A delivered box comes full.</summary>
    public void Fill(ItemBase item)
    {
        if (item.IsNull())
        {
            return;
        }

        _data.SetGoodsItem(item);
        _data.SetAmount(Capacity(item));
        RaiseMessage(GoodsContainerConstants.GoodsItemAmountChangedMessage);
    }

    /// <summary>An emptied box keeps its box type and takes any item of that type; a box with goods takes more of the same until full.</summary>
    public bool CanAddItem(ItemBase item)
    {
        if (item.IsNull())
        {
            return false;
        }

        if (_data.GoodsItem.IsNull())
        {
            return item.HasProperty<GoodsProperties>() && item.GetProperty<GoodsProperties>()!.ContainerType == GetContainerType();
        }

        return item.IsSame(_data.GoodsItem) && _data.Amount < Capacity(item);
    }

    public bool AddItem(ItemBase item)
    {
        if (!CanAddItem(item))
        {
            return false;
        }

        if (_data.GoodsItem.IsNull())
        {
            _data.SetGoodsItem(item);
            _data.SetAmount(1);
        }
        else
        {
            _data.SetAmount(_data.Amount + 1);
        }

        RaiseMessage(GoodsContainerConstants.GoodsItemAmountChangedMessage);
        return true;
    }

    public bool CanTakeItem(ItemBase item) => item.IsSame(_data.GoodsItem) && _data.Amount > 0;

    /// <summary>The last unit leaves an empty box, which then takes any item of its box type.</summary>
    public bool TakeItem(ItemBase item)
    {
        if (!CanTakeItem(item))
        {
            return false;
        }

        _data.SetAmount(_data.Amount - 1);
        if (_data.Amount == 0)
        {
            _data.SetGoodsItem(ItemBase.Null);
        }

        RaiseMessage(GoodsContainerConstants.GoodsItemAmountChangedMessage);
        return true;
    }

    /// <summary>A box already held keeps its first loader.</summary>
    public void TakeIntoHands(IGoodsContainerLoader loader)
    {
        if (_data.State == GoodsContainerState.InHands)
        {
            return;
        }

        LeavePlacer();
        _data.CurrentLoader = loader;
        _data.PhysicallyMovableObject?.StartCarrying(heldInHands: true);
        SetState(GoodsContainerState.InHands);
    }

    public void DropToPhysics()
    {
        if (_data.State == GoodsContainerState.MovedByPhysics)
        {
            return;
        }

        LeavePlacer();
        _data.PhysicallyMovableObject?.Release();
        SetState(GoodsContainerState.MovedByPhysics);
    }

    /// <summary>The box tool calls it when the box is put away.</summary>
    public void DropIfInHands()
    {
        if (_data.State == GoodsContainerState.InHands)
        {
            DropToPhysics();
        }
    }

    /// <summary>False when the stack refuses the spot; the box then keeps its state.</summary>
    public bool PlaceIntoPlacer(GoodsContainerPlacerLogicComponent placer, int spotIndex)
    {
        ArgumentNullException.ThrowIfNull(placer);
        LeavePlacer();
        if (!placer.PlaceContainer(this, spotIndex))
        {
            return false;
        }

        _data.PhysicallyMovableObject?.StartCarrying(heldInHands: false);
        _data.ParentPlacerEntityLink.SetEntity(placer.Entity);
        _data.SetSpotIndex(spotIndex);
        SetState(GoodsContainerState.InPlacer);
        return true;
    }

    public void LeavePlacer()
    {
        if (GetParentPlacer() is not { } placer)
        {
            return;
        }

        placer.RemoveContainer(this, _data.SpotIndex);
        _data.ParentPlacerEntityLink.SetEntity(null);
        _data.SetSpotIndex(-1);
    }

    /// <summary>While its rack is carried the box is out of the placement tests and out of sight of the detail levels.</summary>
    public void OnHostMoveStarted()
    {
        if (_data.State != GoodsContainerState.InPlacer)
        {
            return;
        }

        _data.PhysicallyMovableObject?.StartCarrying(heldInHands: true);
        RaiseMessage(LodMessages.SetLodState, EntityLodState.Disabled);
    }

    public void OnHostMoveEnded()
    {
        if (_data.State != GoodsContainerState.InPlacer)
        {
            return;
        }

        _data.PhysicallyMovableObject?.StartCarrying(heldInHands: false);
        RaiseMessage(LodMessages.ResumeUpdateLod);
    }

    public void SetState(GoodsContainerState state)
    {
        if (state != GoodsContainerState.InHands)
        {
            _data.CurrentLoader = null;
        }

        _data.SetState(state);
        EventBus.Raise(GoodsContainerConstants.GoodsContainerStateChangedEvent, this);
    }

    public bool IsInteractable(string linkId) => _data.State != GoodsContainerState.InHands;

    public string GetInteractionHint(string linkId) => LocalizationTable.Get(GoodsContainerConstants.PickUpBoxHintKey);

    public InteractionType GetInteractionType(string linkId) => InteractionType.ByButton;

    public InteractionCategory GetInteractionCategory(string linkId) => InteractionCategory.Undefined;

    private static int Capacity(ItemBase item) => item.GetProperty<GoodsProperties>()?.MaxItemsCountInContainer ?? 0;

    private void OnPlayerInteraction(PlayerInteractionData interaction)
    {
        switch (_data.State)
        {
            case GoodsContainerState.InPlacer:
                GetParentPlacer()?.GiveTopContainerToPlayer(interaction.PlayerEntity);
                break;
            case GoodsContainerState.MovedByPhysics:
                interaction.PlayerEntity.GetLogicComponent<PlayerItemEquipmentLogicComponent>()?.Equip(this);
                break;
        }
    }

    /// <summary>Back onto the saved spot without a state event; any failure drops the box to the floor.</summary>
    private void RestoreIntoPlacer()
    {
        var link = _data.ParentPlacerEntityLink;
        if (link.Resolve() && link.GetEntity()?.GetLogicComponent<GoodsContainerPlacerLogicComponent>() is { } placer)
        {
            if (placer.PlaceContainer(this, _data.SpotIndex))
            {
                _data.PhysicallyMovableObject?.StartCarrying(heldInHands: false);
                return;
            }

            link.SetEntity(null);
            _data.SetSpotIndex(-1);
        }

        DropToPhysics();
    }
}
