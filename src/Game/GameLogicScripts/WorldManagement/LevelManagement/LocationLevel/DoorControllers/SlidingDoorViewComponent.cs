/*
 * Slides door leaves between two local positions as the door logic reports. OnCollected must run
 * first, since it derives both positions from where each leaf stands at that moment. OnAttached
 * then places the leaves at once and subscribes to door state messages, which animate through the
 * same Refresh.
 */
using CoreScripts.EntitySystem;
using CoreScripts.SoundManagement;
using Engine.Resources;
using Engine.Tweening;
using GameLogicScripts;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DoorControllers;

/// <summary>Slides leaves aside and back to match the door.</summary>
public sealed class SlidingDoorViewComponent : EntityViewComponent
{
    [DataField]
    private List<SlidingDoorLeafViewData> _slidingDoorLeafViewsData = [];

    public override void OnCollected()
    {
        foreach (var view in _slidingDoorLeafViewsData)
        {
            if (view.Leaf is { } leaf)
            {
                view.ClosedPosition = leaf.LocalPosition;
                // LocalPosition is in the parent's space, so the slide follows the parent's X
                // axis. With X at 0.5, a SlideDistance of -1.2 opens to -0.7.
                view.OpenPosition = leaf.LocalPosition + (System.Numerics.Vector3.UnitX * view.SlideDistance);
            }
        }
    }

    public override void OnAttached()
    {
        Refresh(animated: false);
        SubscribeMessage(DoorConstants.DoorStateChangedMessage, () => Refresh(animated: true));
    }

    private void Refresh(bool animated)
    {
        var door = GetLogicComponent<DoorLogicComponent>();
        foreach (var view in _slidingDoorLeafViewsData)
        {
            var open = door?.IsLeafOpen(view.LeafName) ?? false;
            if (open == view.IsShownOpen || view.Leaf is not { } leaf)
            {
                continue;
            }

            view.IsShownOpen = open;
            view.Tween?.Kill();
            var target = open ? view.OpenPosition : view.ClosedPosition;
            if (!animated)
            {
                leaf.LocalPosition = target;
                continue;
            }

            // Starts from wherever the leaf stands, so a reversal part-way begins there without a
            // jump.
            view.Tween = Tweens.To(() => leaf.LocalPosition, p => leaf.LocalPosition = p, target, door!.GetAnimationTime()).LinkTo(leaf.GameObject);
            if (Entity is { } entity)
            {
                // Runs per changed leaf, so two leaves changing together start two sounds at the
                // same position.
                GameManager.GetInstance().GetSoundManager().PlaySoundAt(
                    SoundSource3DType.WorldGameFx, open ? SoundNames.SlidingDoorOpenSound : SoundNames.SlidingDoorCloseSound, entity.CachedTransform.Position, loop: false);
            }
        }
    }
}
