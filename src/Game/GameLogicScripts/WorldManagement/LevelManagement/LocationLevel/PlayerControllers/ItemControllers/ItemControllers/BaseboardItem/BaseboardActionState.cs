using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.EntitySystem;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Baseboards;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SurfaceFinishingItem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.BaseboardItem;

/// <summary>
/// Fitting the baseboard: the strip shows the held one while the ring fills; when it is full the item's
/// price is paid and the strip takes it. Looking away takes the preview off and costs nothing.
/// </summary>
public sealed class BaseboardActionState(BaseboardItemController controller) : AimedTimedActionState<BaseboardItemController>(controller)
{
    private BaseboardLogicComponent? _baseboard;

    public override float Duration => BaseboardItemController.FitDuration;

    protected override string AnimatorFlag => ItemEquipmentConstants.ActionFlag;

    protected override AimedToolState OnRefusal => Controller.IdleState;

    protected override AimedToolState AfterCompletion => Controller.IdleState;

    protected override AimedToolState OnLoss => Controller.IdleState;

    public override void Exit()
    {
        ClearPreview();
        base.Exit();
    }

    protected override bool TryBegin(EntityController target)
    {
        _baseboard = target.GetLogicComponent<BaseboardLogicComponent>();
        if (_baseboard is null || _baseboard.ValidateItem(Controller.Item) != BaseboardItemValidationState.Valid)
        {
            _baseboard = null;
            return false;
        }

        _baseboard.SetPreviewItem(Controller.Item);
        return true;
    }

    /// <summary>The exact shop price, not rounded; too little money leaves the strip as it was.</summary>
    protected override void Complete(EntityController target)
    {
        var price = ItemBaseManager.GetShopPrice(Controller.Item);
        if (!PlayerBalanceManager.GetInstance().TrySpend(price, EconomyConstants.BuyBaseboardReason))
        {
            Controller.PlayerLogic.ShowNotification(LocalizationTable.Get(SurfaceFinishingItemConstants.NotEnoughMoneyText));
            return;
        }

        EventBus.Raise(EconomyConstants.ItemBoughtEvent, (double)price);
        _baseboard!.ApplyItem(Controller.Item);
        ClearPreview();
    }

    private void ClearPreview()
    {
        _baseboard?.SetPreviewItem(ItemBase.Null);
        _baseboard = null;
    }
}
