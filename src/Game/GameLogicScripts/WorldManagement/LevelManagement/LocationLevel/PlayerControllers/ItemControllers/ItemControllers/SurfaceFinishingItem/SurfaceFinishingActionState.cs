using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.EntitySystem;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SurfaceFinishingItem;

/// <summary>
/// Applying the finish: the item view follows the ring as it fills; when it is full the finish is paid by
/// the surface's area and goes on. Looking away stops it at once and costs nothing.
/// </summary>
public sealed class SurfaceFinishingActionState(SurfaceFinishingItemController controller) : AimedTimedActionState<SurfaceFinishingItemController>(controller)
{
    private ISurface? _surface;

    public override float Duration => SurfaceFinishingItemConstants.ApplyDuration;

    /// <summary>Square metres, taken as the application starts.</summary>
    public float Area { get; private set; }

    protected override string AnimatorFlag => ItemEquipmentConstants.ActionFlag;

    protected override string? Sound => Controller.ApplySound.Length == 0 ? null : Controller.ApplySound;

    protected override bool StopsSound => Controller.StopsSoundWithApplication;

    protected override AimedToolState OnRefusal => Controller.IdleState;

    protected override AimedToolState AfterCompletion => Controller.IdleState;

    protected override AimedToolState OnLoss => Controller.IdleState;

    public override void Enter()
    {
        Controller.ItemView?.OnApplying();
        base.Enter();
    }

    protected override bool TryBegin(EntityController target)
    {
        _surface = target.GetLogicInterface<ISurface>() is { } surface && surface.ValidateItem(Controller.Item) == SurfaceItemValidationState.Valid
            ? surface
            : null;
        if (_surface is null)
        {
            return false;
        }

        Area = _surface.GetArea();
        return true;
    }

    protected override void OnProgress(float progress) => Controller.ItemView?.OnProgress(progress);

    /// <summary>Too little money leaves the surface as it was.</summary>
    protected override void Complete(EntityController target)
    {
        var price = SurfaceFinishingItemController.PriceOf(Controller.Item, Area);
        if (!PlayerBalanceManager.GetInstance().TrySpend(price, Controller.MoneyReason))
        {
            Controller.PlayerLogic.ShowNotification(LocalizationTable.Get(SurfaceFinishingItemConstants.NotEnoughMoneyText));
            return;
        }

        EventBus.Raise(EconomyConstants.ItemBoughtEvent, (double)price);
        _surface?.ApplyItem(Controller.Item);
        Controller.ItemView?.OnApplied();
    }
}
