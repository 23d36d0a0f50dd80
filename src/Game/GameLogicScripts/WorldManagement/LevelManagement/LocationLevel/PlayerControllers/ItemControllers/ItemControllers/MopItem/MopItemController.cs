using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.MopItem;

/// <summary>
/// The mop in the hands: aimed at a dirt spot, the special action or a tap cleans it away in a short timed
/// action, for free. Put away, it leaves its state as it is: the next activation starts aiming afresh.
/// </summary>
public sealed class MopItemController : AimedToolController
{
    public MopItemController(EntityController player)
        : base(player, PlayerHudButtonsMode.EmptyHands, putAwayByButton: false)
    {
        IdleState = new MopIdleState(this);
        ActionState = new MopActionState(this);
    }

    public MopIdleState IdleState { get; }

    public MopActionState ActionState { get; }

    protected override AimedToolState FirstState => IdleState;

    protected override void SelectHands() => Hands.SelectHands<MopHandsController>();
}
