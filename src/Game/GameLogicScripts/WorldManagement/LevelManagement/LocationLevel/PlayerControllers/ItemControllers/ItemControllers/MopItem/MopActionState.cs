/*
 * Fills in the mop's part of the shared timed action: its length, animation flag and sound, which
 * targets it accepts and what completion does. Refusal, loss of the target and completion all lead
 * back to the idle state, where aiming resumes.
 */
using CoreScripts.EntitySystem;
using CoreScripts.SoundManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.DirtSpots;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.MopItem;

/// <summary>Mopping a spot, with the swish of the broom: the spot is gone when the ring is full.</summary>
public sealed class MopActionState(MopItemController controller) : AimedTimedActionState<MopItemController>(controller)
{
    public override float Duration => MopItemConstants.CleanDuration;

    protected override string AnimatorFlag => ItemEquipmentConstants.ActionFlag;

    protected override string? Sound => SoundNames.BroomSound;

    protected override AimedToolState OnRefusal => Controller.IdleState;

    protected override AimedToolState AfterCompletion => Controller.IdleState;

    protected override AimedToolState OnLoss => Controller.IdleState;

    protected override bool TryBegin(EntityController target) => target.HasLogicComponent<DirtSpotLogicComponent>();

    /// <summary>
    /// Relies on TryBegin having accepted only a target with a dirt spot, hence the lookup without
    /// a null check.
    /// </summary>
    protected override void Complete(EntityController target) => target.GetLogicComponent<DirtSpotLogicComponent>()!.Remove();
}
