using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DisplayManagement;
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;

/// <summary>
/// A goods placer: the insert in one shelf slot that holds up to its capacity of one goods item. Every unit
/// added or taken is saved, announced to the placer's view (with where it came from or goes to) and to the
/// bus, and recounted in the shop's stock. Its price tag opens the price dialog.
/// </summary>
[RestoreOrder(LogicRestoreOrder.PlacerDependentObject)]
public sealed class GoodsPlacerLogicComponent : HostSlotPlacerLogicComponent<GoodsPlacerLogicComponent, GoodsPlacersHostLogicComponent>, IGoodsPlacer, IInteractionHandler
{
    private GoodsPlacerDataComponent _data = null!;

    public ItemBase GoodsItem => _data.GoodsItem;

    public int ItemsAmount => _data.Amount;

    public int MaxItemsAmount => _data.Properties.MaxGoodsItemsAmount;

    public IGoodsPlacersHost? Host => GetHost();

    protected override IHostSlotData SlotData => _data;

    protected override EventKey<GoodsPlacerLogicComponent> DestroyedEvent => GoodsPlacersConstants.GoodsPlacerDestroyedEvent;

    public override void OnInitialize()
    {
        _data = Entity.GetDataComponent<GoodsPlacerDataComponent>()
            ?? throw new InvalidOperationException($"Goods placer {Name} has no {nameof(GoodsPlacerDataComponent)}.");
        _data.GoodsPlacersLevelLogicController = LocationLevelManager.GetCurrent()?.GetController<GoodsPlacersLevelLogicController>();
    }

    public override void OnRestore()
    {
        if (!TakeSavedSlot())
        {
            return;
        }

        _data.GoodsPlacersLevelLogicController?.RegisterPlacer(this);
        SubscribeMessage(PlayerConstants.StartInteractionMessage, OnPlayerInteraction);
    }

    public override void OnDestroyEntity(ReasonOfDestroy reason)
    {
        if (reason == ReasonOfDestroy.ManualDestroy)
        {
            _data.GoodsPlacersLevelLogicController?.UnregisterPlacer(this);
        }
    }

    public EntityController? GetHostEntity() => _data.ParentHostEntityLink.GetEntity();

    public ItemBase GetGoodsItem() => _data.GoodsItem;

    public int GetAmount() => _data.Amount;

    public int GetSlotIndex() => _data.SlotIndex;

    public int GetFreeSpace() => MaxItemsAmount - _data.Amount;

    public bool IsNotFull() => _data.Amount < MaxItemsAmount;

    public bool CanAddItem(ItemBase item) => _data.GoodsItem.IsSame(item) && IsNotFull();

    public bool CanTakeItem(ItemBase item) => _data.GoodsItem.IsSame(item) && _data.Amount > 0;

    /// <summary>One unit more; its model flies in from <paramref name="source"/> when one is given.</summary>
    public bool AddItem(ItemBase item, Transform? source)
    {
        if (!CanAddItem(item))
        {
            return false;
        }

        ChangeAmount(_data.Amount + 1, source);
        return true;
    }

    /// <summary>One unit less; its model flies to <paramref name="target"/> when one is given.</summary>
    public bool TakeItem(ItemBase item, out int remaining, Transform? target)
    {
        if (!CanTakeItem(item))
        {
            remaining = 0;
            return false;
        }

        ChangeAmount(_data.Amount - 1, target);
        remaining = _data.Amount;
        return true;
    }

    /// <summary>Fills unit by unit without flights; returns what did not fit, the whole count for another item.</summary>
    public int AddItems(ItemBase item, int count)
    {
        if (!_data.GoodsItem.IsSame(item))
        {
            return count;
        }

        while (count > 0 && CanAddItem(item) && AddItem(item, null))
        {
            count--;
        }

        return count;
    }

    /// <summary>The price dialog removes a tag this way; a placer with units stays.</summary>
    public bool DestroyIfEmpty()
    {
        if (_data.Amount > 0)
        {
            return false;
        }

        Destroy();
        return true;
    }

    public bool IsInteractable(string linkId) => linkId == GoodsPlacersConstants.PriceTagLinkId && !TutorialSteps.LocksGoodsPlacerInteraction();

    public string GetInteractionHint(string linkId) =>
        linkId == GoodsPlacersConstants.PriceTagLinkId ? LocalizationTable.Get(GoodsPlacersConstants.PriceTagSetupHintKey) : string.Empty;

    public InteractionType GetInteractionType(string linkId) =>
        linkId == GoodsPlacersConstants.PriceTagLinkId ? InteractionType.ByButton : InteractionType.NoData;

    public InteractionCategory GetInteractionCategory(string linkId) => InteractionCategory.Undefined;

    private void ChangeAmount(int amount, Transform? transform)
    {
        _data.SetAmount(amount);
        RaiseMessage(GoodsPlacersConstants.GoodsAmountChangedMessage, transform);
        EventBus.Raise(GoodsPlacersConstants.GoodsPlacerItemAmountChangedEvent, this);
        _data.GoodsPlacersLevelLogicController?.RecountItem(_data.GoodsItem);
    }

    private void OnPlayerInteraction(PlayerInteractionData interaction)
    {
        if (interaction.LinkId == GoodsPlacersConstants.PriceTagLinkId)
        {
            UiManager.Instance?.ShowDialog(
                GoodsPlacersConstants.ShopPriceTagDialogName,
                ViewParameters.Of(GoodsPlacersConstants.TargetItemParam, _data.GoodsItem).With(GoodsPlacersConstants.GoodsPlacerParam, this));
        }
    }
}
