/*
 * Fills the aimed wall hole as one of the knife's timed actions. TryBegin checks that the target
 * is a hole, and Complete putties it and clears the putty held by the controller.
 */
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using CoreScripts.SoundManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.WallHoles;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.PuttyKnifeItem;

/// <summary>Spreading the knife's putty into a hole, which empties the knife.</summary>
public sealed class PuttyKnifeApplyState(PuttyKnifeItemController controller) : PuttyKnifeActionState(controller)
{
    protected override string AnimatorFlag => ItemEquipmentConstants.ActionFlag;

    protected override string? Sound => SoundNames.PlasteringSound;

    protected override AimedToolState AfterCompletion => Controller.EmptyState;

    /// <summary>
    /// Putty is cleared only in Complete, so a fill that ends earlier leaves a loaded knife.
    /// </summary>
    protected override AimedToolState OnLoss => Controller.LoadedState;

    protected override bool TryBegin(EntityController target) => target.HasLogicComponent<WallHoleLogicComponent>();

    protected override void Complete(EntityController target)
    {
        target.GetLogicComponent<WallHoleLogicComponent>()!.ApplyPutty();
        // If putty stayed here, EmptyState.Enter would find HasPutty true and hand over to
        // LoadedState.
        Controller.SetPutty(ItemBase.Null);
    }
}
