using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.BaseboardItem;

/// <summary>
/// A baseboard in the hands. The strip aimed at shows it as a preview while it can take it; the special
/// action fits it in a timed action on the same strip, paid at the item's exact price. Put away, it leaves
/// its current state, so that no strip keeps a preview.
/// </summary>
public sealed class BaseboardItemController : AimedToolController
{
    /// <summary>Seconds the crosshair must stay on the strip.</summary>
    public const float FitDuration = 0.75f;

    public BaseboardItemController(EntityController player)
        : base(player, PlayerHudButtonsMode.EmptyHands, putAwayByButton: true)
    {
        IdleState = new BaseboardIdleState(this);
        ActionState = new BaseboardActionState(this);
    }

    public BaseboardIdleState IdleState { get; }

    public BaseboardActionState ActionState { get; }

    /// <summary>Handed over by the baseboard rig when it shows.</summary>
    public BaseboardApplyToolItemVIew? ItemView { get; private set; }

    protected override AimedToolState FirstState => IdleState;

    public void SetItemView(BaseboardApplyToolItemVIew? view) => ItemView = view;

    protected override void SelectHands() => Hands.SelectHands<BaseboardHandsController>();

    protected override void OnActivating() => ItemView?.SetItem(Item);

    protected override void OnDeactivated() => CurrentState?.Exit();
}
