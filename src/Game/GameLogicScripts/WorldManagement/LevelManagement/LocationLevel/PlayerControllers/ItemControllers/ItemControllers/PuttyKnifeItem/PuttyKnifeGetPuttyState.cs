/*
 * Loads the knife from the aimed bucket as a timed action: TryBegin accepts only a bucket, and
 * Complete stores the bucket's putty item in the controller.
 */
using CoreScripts.EntitySystem;
using CoreScripts.SoundManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.WallHoles;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.PuttyKnifeItem;

/// <summary>Scooping putty from a bucket onto the knife.</summary>
public sealed class PuttyKnifeGetPuttyState(PuttyKnifeItemController controller) : PuttyKnifeActionState(controller)
{
    protected override string AnimatorFlag => ItemEquipmentConstants.GetPuttyFlag;

    protected override string? Sound => SoundNames.PuttyKnifeGetPuttySound;

    protected override AimedToolState AfterCompletion => Controller.LoadedState;

    protected override AimedToolState OnLoss => Controller.EmptyState;

    protected override bool TryBegin(EntityController target) => target.HasLogicComponent<PuttyBucketLogicComponent>();

    /// <summary>
    /// LoadedState relies on this having set HasPutty. SetPutty turns null into the null item, in
    /// which case LoadedState.Enter would hand over to EmptyState.
    /// </summary>
    protected override void Complete(EntityController target) =>
        Controller.SetPutty(target.GetLogicComponent<PuttyBucketLogicComponent>()!.GetPuttyItem());
}
