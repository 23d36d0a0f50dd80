using System.Numerics;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.Lod;
using Engine.Localization;
using Engine.Rendering;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlacerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;

/// <summary>
/// A piece of furniture: its catalogue item and permissions, the piece it stands on and those standing on
/// it. It prices itself for a sale (with its options, the doors and windows in its openings and what its
/// goods holders add), carries its dependents when moved, steps off the placement tests while the player
/// moves it, and goes together with its dependents, openings' contents and goods when sold.
/// </summary>
[RestoreOrder(LogicRestoreOrder.FurnitureObject)]
public class FurnitureLogicComponent : EntityLogicComponent, IFurnitureParent, IFurnitureObject, IMovableFurniture, IEquippable
{
    private FurnitureDataComponent _data = null!;

    public FurnitureDataComponent Data => _data;

    public override void OnInitialize()
    {
        _data = Entity.GetDataComponent<FurnitureDataComponent>() ?? throw new InvalidOperationException($"Furniture {Name} has no {nameof(FurnitureDataComponent)}.");
        FurnitureMoveMode.KeepLayers(_data.MainColliderObjects, _data.CachedMainCollidersLayers);
    }

    public override void OnRestore()
    {
        // A parent set before this restore was told then; only a link loaded from the save tells it now.
        if (_data.ParentObject.Resolve() && _data.ParentObject.GetEntity() is { } parent && parent.TryGetLogicInterface<IFurnitureParent>(out var furnitureParent))
        {
            furnitureParent.AddDependent(this);
        }

        SubscribeMessage(HouseConstants.RoomVolumeActivatedMessage, OnRoomVolumeActivated);
        SubscribeMessage(HouseConstants.RoomVolumeDeactivatedMessage, OnRoomVolumeDeactivated);
    }

    public override void OnDestroyEntity(ReasonOfDestroy reason)
    {
        if (reason == ReasonOfDestroy.ManualDestroy && ParentAsFurniture() is { } parent)
        {
            parent.RemoveDependent(this);
        }
    }

    public virtual void AddDependent(FurnitureLogicComponent furniture)
    {
        if (!_data.DependentFurnitureObjects.Contains(furniture))
        {
            _data.DependentFurnitureObjects.Add(furniture);
        }
    }

    public virtual void RemoveDependent(FurnitureLogicComponent furniture) => _data.DependentFurnitureObjects.Remove(furniture);

    public virtual IReadOnlyList<FurnitureLogicComponent> GetDependentObjects() => _data.DependentFurnitureObjects;

    public virtual bool HasDependentObjects() =>
        _data.DependentFurnitureObjects.Count > 0 || PlacerHost() is { } host && host.HasPlacedObjects();

    public virtual float GetTotalPrice() => FurniturePrice.Total(GetOwnPrice(), _data.DependentFurnitureObjects, PlacerHost());

    public virtual float GetOwnPrice() => FurniturePrice.Own(Entity, _data.TemplateItem);

    /// <summary>Not rounded: what the goods add comes on top of the share of the price.</summary>
    public float GetSalePrice()
    {
        var price = GetTotalPrice() * FurnitureConstants.SalePriceCoefficient;
        foreach (var holder in Entity.GetLogicInterfaces<IFurnitureGoodsHolder>())
        {
            price += holder.GetSaleValue();
        }

        return price;
    }

    public virtual bool CanSell()
    {
        var reason = string.Empty;
        return CanSell(ref reason);
    }

    /// <summary>Refused by its own lock, a dependent or one of its goods holders.</summary>
    public bool CanSell(ref string reason) =>
        FurnitureSaleCheck.CanSell((_data.Flags & FurnitureConstants.CantSellFlag) != 0, _data.DependentFurnitureObjects, Entity.GetLogicInterfaces<IFurnitureGoodsHolder>(), ref reason);

    public bool CanSellQuiet() => CanSell();

    /// <summary>Destruction is queued, so the dependents stay listed while the walk runs.</summary>
    public virtual void DestroyWithDependents()
    {
        for (var i = 0; i < _data.DependentFurnitureObjects.Count; i++)
        {
            _data.DependentFurnitureObjects[i].DestroyWithDependents();
        }

        PlacerHost()?.DestroyPlacedObjects();
        foreach (var holder in Entity.GetLogicInterfaces<IFurnitureGoodsHolder>())
        {
            holder.DestroyWithContent();
        }

        Entity.RequestDestroy();
    }

    public virtual void SetTemplateItem(ItemBase item) => _data.SetTemplateItem(item);

    public virtual ItemBase GetTemplateItem() => _data.TemplateItem;

    public virtual void SetPermissions(bool canMove, bool canSell) =>
        _data.Flags = (canSell ? 0 : FurnitureConstants.CantSellFlag) | (canMove ? 0 : FurnitureConstants.CantMoveFlag);

    public bool CanMove() => TutorialLevelLogicController.IsTutorialFinished() && (_data.Flags & FurnitureConstants.CantMoveFlag) == 0;

    /// <summary>True when the player may take the piece up to move it, which hands it to the player's equipment; otherwise the player is told why it stays.</summary>
    public bool TryPickUp(EntityController player)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (!CanMove())
        {
            player.GetLogicComponent<PlayerLogicComponent>()?.ShowNotification(LocalizationTable.Get(FurnitureConstants.CantMoveItemText));
            return false;
        }

        player.GetLogicComponent<PlayerItemEquipmentLogicComponent>()?.Equip(this);
        return true;
    }

    public EquippableKind GetEquippableKind() => EquippableKind.Furniture;

    public bool HasParentObject() => _data.ParentObject.GetEntity() is not null;

    public EntityController? GetParentObject() => _data.ParentObject.GetEntity();

    public void SetParentObject(EntityController? parent)
    {
        if (_data.ParentObject.GetEntity() is { } current)
        {
            if (ReferenceEquals(current, parent))
            {
                return;
            }

            if (current.TryGetLogicInterface<IFurnitureParent>(out var oldParent))
            {
                oldParent.RemoveDependent(this);
            }
        }

        _data.ParentObject.SetEntity(parent);
        if (parent is not null && parent.TryGetLogicInterface<IFurnitureParent>(out var newParent))
        {
            newParent.AddDependent(this);
        }
    }

    /// <summary>Dependents keep their pose relative to this piece, and move their own dependents in turn.</summary>
    public void MoveTo(Vector3 position, Quaternion rotation)
    {
        var transform = Entity.CachedTransform;
        var oldPosition = transform.Position;
        var inverse = Quaternion.Inverse(transform.Rotation);
        transform.SetPositionAndRotation(position, rotation);
        foreach (var dependent in _data.DependentFurnitureObjects)
        {
            var dependentTransform = dependent.Entity.CachedTransform;
            var offset = Vector3.Transform(dependentTransform.Position - oldPosition, inverse);
            var relative = inverse * dependentTransform.Rotation;
            dependent.MoveTo(position + Vector3.Transform(offset, rotation), rotation * relative);
        }

        RaiseMessage(FurnitureConstants.FurnitureMovedMessage);
        RaiseMessage(HouseConstants.ObjectUpdatedMessage);
    }

    public void EnterMoveMode()
    {
        RaiseMessage(FurnitureConstants.EnableMoveModeMessage);
        FurnitureMoveMode.Enter(Entity, _data.MainColliderObjects, _data.DependentFurnitureObjects);
    }

    public void ExitMoveMode()
    {
        RaiseMessage(FurnitureConstants.DisableMoveModeMessage);
        FurnitureMoveMode.Exit(Entity, _data.MainColliderObjects, _data.CachedMainCollidersLayers, _data.DependentFurnitureObjects);
    }

    public Bounds GetViewBounds() => _data.ViewBounds;

    private PlacerHostLogicComponent? PlacerHost() => Entity.GetLogicComponent<PlacerHostLogicComponent>();

    private IFurnitureParent? ParentAsFurniture() =>
        _data.ParentObject.GetEntity() is { } parent && parent.TryGetLogicInterface<IFurnitureParent>(out var furnitureParent) ? furnitureParent : null;

    private void OnRoomVolumeActivated()
    {
        GameObject.HiddenFromCameras = false;
        RaiseMessage(LodMessages.EnableComponent);
    }

    // Only the picture goes: the piece still stands in the way of walkers and holds what lies on it.
    private void OnRoomVolumeDeactivated()
    {
        GameObject.HiddenFromCameras = true;
        RaiseMessage(LodMessages.DisableComponent);
    }
}
