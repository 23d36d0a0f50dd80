using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlacerControllers;

/// <summary>
/// A door or window as placed furniture: it sits in a slot of a placer host and follows it, is priced and
/// sold like furniture (seven tenths of its price, rounded down) and leaves its slot when destroyed. Its
/// sale lock is the object template's at every restore.
/// </summary>
[RestoreOrder(LogicRestoreOrder.PlacerDependentFurniture)]
public sealed class PlacerDependentFurnitureLogicComponent : EntityLogicComponent, IFurnitureParent, IFurnitureObject
{
    private PlacerDependentFurnitureDataComponent _data = null!;

    public PlacerDependentFurnitureDataComponent Data => _data;

    public override void OnInitialize()
    {
        _data = Entity.GetDataComponent<PlacerDependentFurnitureDataComponent>()
            ?? throw new InvalidOperationException($"{Name} has no {nameof(PlacerDependentFurnitureDataComponent)}.");
        FurnitureMoveMode.KeepLayers(_data.MainColliderObjects, _data.CachedMainCollidersLayers);
    }

    public override void OnRestore()
    {
        // Only a link loaded from the save answers its first look-up; a fresh attach has taken its slot already.
        if (_data.ParentPlacerEntityLink.Resolve()
            && _data.ParentPlacerEntityLink.GetEntity() is { } hostEntity
            && hostEntity.TryGetLogicComponent<PlacerHostLogicComponent>(out var host)
            && !host.PlaceInSlot(this, _data.SlotIndex))
        {
            _data.ParentPlacerEntityLink.SetEntity(null);
            _data.SlotIndex = -1;
        }

        _data.Flags = _data.IsSellingLockedByDefault ? PlacerConstants.CantSellFlag : 0;
    }

    public override void OnDestroyEntity(ReasonOfDestroy reason)
    {
        if (reason == ReasonOfDestroy.ManualDestroy)
        {
            GetPlacerHost()?.RemoveFromSlot(this, _data.SlotIndex);
        }
    }

    public void AttachToPlacerSlot(PlacerHostLogicComponent host, int slotIndex)
    {
        ArgumentNullException.ThrowIfNull(host);
        GetPlacerHost()?.RemoveFromSlot(this, _data.SlotIndex);
        if (host.PlaceInSlot(this, slotIndex))
        {
            _data.ParentPlacerEntityLink.SetEntity(host.Entity);
        }
        else
        {
            _data.ParentPlacerEntityLink.SetEntity(null);
            slotIndex = -1;
        }

        _data.SlotIndex = slotIndex;
    }

    public PlacerHostLogicComponent? GetPlacerHost() => _data.ParentPlacerEntityLink.GetEntity()?.GetLogicComponent<PlacerHostLogicComponent>();

    public int GetSlotIndex() => _data.SlotIndex;

    public void SetTemplateItem(ItemBase item) => _data.SetTemplateItem(item);

    public ItemBase GetTemplateItem() => _data.TemplateItem;

    public void AddDependent(FurnitureLogicComponent furniture)
    {
        if (!_data.DependentFurnitureObjects.Contains(furniture))
        {
            _data.DependentFurnitureObjects.Add(furniture);
        }
    }

    public void RemoveDependent(FurnitureLogicComponent furniture) => _data.DependentFurnitureObjects.Remove(furniture);

    public IReadOnlyList<FurnitureLogicComponent> GetDependentObjects() => _data.DependentFurnitureObjects;

    public bool HasDependentObjects() =>
        _data.DependentFurnitureObjects.Count > 0 || Entity.GetLogicComponent<PlacerHostLogicComponent>() is { } host && host.HasPlacedObjects();

    /// <summary>Doors and windows have no move lock: only the sale counts.</summary>
    public void SetPermissions(bool canMove, bool canSell) => _data.Flags = canSell ? 0 : PlacerConstants.CantSellFlag;

    public float GetOwnPrice() => FurniturePrice.Own(Entity, _data.TemplateItem);

    public float GetTotalPrice() => FurniturePrice.Total(GetOwnPrice(), _data.DependentFurnitureObjects, Entity.GetLogicComponent<PlacerHostLogicComponent>());

    /// <summary>Rounded down to whole money; unlike furniture, nothing is added for goods.</summary>
    public float GetSalePrice() => MathF.Floor(GetTotalPrice() * PlacerConstants.SalePriceCoefficient);

    public bool CanSell()
    {
        var reason = string.Empty;
        return CanSell(ref reason);
    }

    /// <summary>Refused by its own lock or a dependent: a door or window holds no goods.</summary>
    public bool CanSell(ref string reason) =>
        FurnitureSaleCheck.CanSell((_data.Flags & PlacerConstants.CantSellFlag) != 0, _data.DependentFurnitureObjects, [], ref reason);

    public bool CanSellQuiet() => CanSell();

    /// <summary>What sits in this entity's own slots, when it is a host itself, is not destroyed here.</summary>
    public void DestroyWithDependents()
    {
        for (var i = 0; i < _data.DependentFurnitureObjects.Count; i++)
        {
            _data.DependentFurnitureObjects[i].DestroyWithDependents();
        }

        Entity.RequestDestroy();
    }

    public void EnterMoveMode() => FurnitureMoveMode.Enter(Entity, _data.MainColliderObjects, _data.DependentFurnitureObjects);

    public void ExitMoveMode() => FurnitureMoveMode.Exit(Entity, _data.MainColliderObjects, _data.CachedMainCollidersLayers, _data.DependentFurnitureObjects);
}
