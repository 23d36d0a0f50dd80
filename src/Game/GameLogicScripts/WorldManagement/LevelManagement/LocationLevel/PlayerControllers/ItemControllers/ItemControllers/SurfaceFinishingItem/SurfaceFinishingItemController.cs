using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SurfaceFinishingItem;

/// <summary>
/// A finish in the hands (paint, wallpaper, tiles, flooring, carpet). Aimed at a surface, the HUD says
/// whether the finish goes there and what it costs; the special action starts a timed application that
/// must stay on the same surface, and at its end the finish is paid by the surface's area and applied.
/// The surface decides what it takes; the tools of the family differ only in what their classes name.
/// Put away, it leaves its state as it is: the next activation starts aiming afresh.
/// </summary>
public abstract class SurfaceFinishingItemController : AimedToolController
{
    protected SurfaceFinishingItemController(EntityController player)
        : base(player, PlayerHudButtonsMode.SurfaceChangingItem, putAwayByButton: true)
    {
        IdleState = new SurfaceFinishingIdleState(this);
        ActionState = new SurfaceFinishingActionState(this);
    }

    public SurfaceFinishingIdleState IdleState { get; }

    public SurfaceFinishingActionState ActionState { get; }

    /// <summary>Handed over by the tool's rig when it shows; none while the player has no view.</summary>
    public SurfaceFinishingItemView? ItemView { get; private set; }

    /// <summary>What the HUD's action button offers on a surface that takes the finish.</summary>
    public abstract PlayerActionType ActionType { get; }

    /// <summary>The reason the payment is booked under.</summary>
    public abstract string MoneyReason { get; }

    /// <summary>Played as the application starts; empty for none.</summary>
    public virtual string ApplySound => string.Empty;

    /// <summary>Whether the sound ends with the application instead of playing to its end.</summary>
    public virtual bool StopsSoundWithApplication => false;

    /// <summary>Whether the player is told to putty the holes first; floors have none to putty.</summary>
    public virtual bool NamesHoles => true;

    protected override AimedToolState FirstState => IdleState;

    public void SetItemView(SurfaceFinishingItemView? view) => ItemView = view;

    /// <summary>
    /// The shop price per square metre times the area, rounded up to whole money. The product is first
    /// rounded to a ten-thousandth, so that the float noise of an area (22.000002 m²) does not cost a coin more.
    /// </summary>
    public static int PriceOf(ItemBase item, float area) =>
        (int)Math.Ceiling(Math.Round(ItemBaseManager.GetShopPrice(item) * (double)area, 4));

    protected override void OnActivating() => ItemView?.SetItem(Item);

    protected override void OnDeactivated() => PlayerLogic.HideSurfaceCost();
}
