using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.WallHoles;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.PuttyKnifeItem;

/// <summary>Smoothing a puttied hole off the wall, silently: the hole is gone for good, and the knife keeps what it holds.</summary>
public sealed class PuttyKnifeRemoveSpackleState(PuttyKnifeItemController controller) : PuttyKnifeActionState(controller)
{
    protected override string AnimatorFlag => ItemEquipmentConstants.ActionFlag;

    protected override AimedToolState AfterCompletion => Controller.EmptyState;

    protected override AimedToolState OnLoss => Controller.LoadedState;

    protected override bool TryBegin(EntityController target) => target.HasLogicComponent<WallHoleLogicComponent>();

    protected override void Complete(EntityController target) => target.GetLogicComponent<WallHoleLogicComponent>()!.Remove(unregister: true);
}
