namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.CashCounterItem;

/// <summary>The view glides back onto the player's body, looking where it looked before stepping in; then the hands are empty again.</summary>
public sealed class CashCounterStepOutState(CashCounterItemController controller) : CashCounterItemState(controller)
{
    private readonly ViewReturnGlide _glide = new(controller);

    public override void Enter() => _glide.Start(Controller.SavedViewRotation);

    public override void Tick(float deltaTime) => _glide.Tick(deltaTime);

    public override void Exit() => Controller.Movement.UnlockLook();
}
