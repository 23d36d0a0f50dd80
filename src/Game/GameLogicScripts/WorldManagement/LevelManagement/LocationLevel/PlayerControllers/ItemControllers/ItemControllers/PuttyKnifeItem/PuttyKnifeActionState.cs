namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.PuttyKnifeItem;

/// <summary>
/// One of the knife's timed actions, each 1.75 seconds long. When it finds nothing to work on as it starts,
/// the knife goes back to aiming as its putty says.
/// </summary>
public abstract class PuttyKnifeActionState(PuttyKnifeItemController controller) : AimedTimedActionState<PuttyKnifeItemController>(controller)
{
    public override float Duration => PuttyKnifeItemConstants.ActionDuration;

    protected override AimedToolState OnRefusal => Controller.LoadedState;
}
