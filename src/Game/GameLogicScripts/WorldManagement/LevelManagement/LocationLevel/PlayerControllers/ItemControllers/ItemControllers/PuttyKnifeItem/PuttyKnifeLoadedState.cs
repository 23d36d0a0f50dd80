/*
 * Judges targets for a knife that holds putty. The inherited Enter switches to EmptyState when
 * HasPutty is false, and the inherited OnUse chooses the action from the target itself.
 */
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.WallHoles;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.PuttyKnifeItem;

/// <summary>Aiming a loaded knife: a bare hole can be filled, a puttied one smoothed off; a bucket has nothing more to give.</summary>
public sealed class PuttyKnifeLoadedState(PuttyKnifeItemController controller) : PuttyKnifeAimState(controller)
{
    protected override bool ForLoadedKnife => true;

    protected override PuttyKnifeAimState Other => Controller.EmptyState;

    /// <summary>
    /// False for a bucket is what keeps OnUse out of GetPuttyState, since OnUse does not check the
    /// load itself. The puttied test must precede the plain hole test, or a filled hole would be
    /// offered for filling again.
    /// </summary>
    protected override (bool Valid, string? HintKey, PlayerActionType Action) Judge(PuttyBucketLogicComponent? bucket, WallHoleLogicComponent? hole) =>
        bucket is not null ? (false, PuttyKnifeItemConstants.KnifeIsFullHintKey, PlayerActionType.None)
        : hole is { } h && h.IsPuttied() ? (true, PuttyKnifeItemConstants.RemoveSpackleHintKey, PlayerActionType.RemoveSpackleHole)
        : hole is not null ? (true, PuttyKnifeItemConstants.ApplyPuttyHintKey, PlayerActionType.ApplySpackle)
        : (false, null, PlayerActionType.None);
}
