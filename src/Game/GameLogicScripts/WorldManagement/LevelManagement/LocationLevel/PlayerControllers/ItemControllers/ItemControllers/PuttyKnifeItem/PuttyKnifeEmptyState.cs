/*
 * Judges targets for a knife without putty. The inherited Enter switches to LoadedState when
 * HasPutty is true, and the inherited OnUse acts only while the aim is valid.
 */
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.WallHoles;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.PuttyKnifeItem;

/// <summary>Aiming a clean knife: a bucket loads it, a puttied hole can be smoothed off, a bare one needs putty first.</summary>
public sealed class PuttyKnifeEmptyState(PuttyKnifeItemController controller) : PuttyKnifeAimState(controller)
{
    protected override bool ForLoadedKnife => false;

    protected override PuttyKnifeAimState Other => Controller.LoadedState;

    /// <summary>
    /// The first match wins, so a bucket comes before a hole. The bare hole returns false with a
    /// hint: the player reads why, while OnUse stops before it could reach ApplyState with no
    /// putty.
    /// </summary>
    protected override (bool Valid, string? HintKey, PlayerActionType Action) Judge(PuttyBucketLogicComponent? bucket, WallHoleLogicComponent? hole) =>
        bucket is not null ? (true, PuttyKnifeItemConstants.GetPuttyHintKey, PlayerActionType.GetSpackle)
        : hole is { } h && h.IsPuttied() ? (true, PuttyKnifeItemConstants.RemoveSpackleHintKey, PlayerActionType.RemoveSpackleHole)
        : hole is not null ? (false, PuttyKnifeItemConstants.NeedPuttyHintKey, PlayerActionType.None)
        : (false, null, PlayerActionType.None);
}
