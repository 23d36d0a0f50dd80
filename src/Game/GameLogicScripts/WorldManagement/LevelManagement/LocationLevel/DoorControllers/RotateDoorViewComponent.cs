/*
 * Turns hinged leaves between the closed rotation they were authored with and an open one, as the
 * door logic reports. OnCollected records closed rotations and hinge sides, which Open and Close
 * rely on later. OnAttached poses the leaves without animation, then subscribes to door state
 * messages, which animate. Refresh hands only leaves whose state changed to Open or Close, and the
 * running tween is kept in the leaf's view data for the next change to kill.
 */
using System.Numerics;
using CoreScripts.EntitySystem;
using CoreScripts.SoundManagement;
using Engine.Core;
using Engine.Rendering;
using Engine.Resources;
using Engine.Tweening;
using GameLogicScripts;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DoorControllers;

/// <summary>Swings hinged leaves open and shut to match the door, turning the handle first when opening.</summary>
public sealed class RotateDoorViewComponent : EntityViewComponent
{
    [DataField]
    private List<DoorLeafViewData> _doorLeafViewsData = [];

    public override void OnCollected()
    {
        foreach (var view in _doorLeafViewsData)
        {
            if (view.Leaf is null)
            {
                continue;
            }

            view.ClosedRotation = view.Leaf.LocalRotation;
            // A visual centre at negative X means the leaf extends to -X from its pivot, so the
            // hinge sits on its positive side.
            view.IsHingeOnPositiveSide = VisualCentreX(view.Leaf) < 0f;
        }
    }

    public override void OnAttached()
    {
        Refresh(animated: false);
        SubscribeMessage(DoorConstants.DoorStateChangedMessage, () => Refresh(animated: true));
    }

    private static float VisualCentreX(Transform leaf)
    {
        Bounds? bounds = null;
        foreach (var renderer in leaf.GameObject.GetComponentsInChildren<Renderer>())
        {
            bounds = bounds is { } b ? b.Encapsulate(renderer.Bounds) : renderer.Bounds;
        }

        // The merged bounds are in world space, so their centre is brought into leaf space before
        // X is read. A leaf without renderers gives 0, which OnCollected takes as a hinge not on
        // the positive side.
        return bounds is { } found ? leaf.InverseTransformPoint(found.Center).X : 0f;
    }

    private void Refresh(bool animated)
    {
        var door = GetLogicComponent<DoorLogicComponent>();
        foreach (var view in _doorLeafViewsData)
        {
            var open = door?.IsLeafOpen(view.LeafName) ?? false;
            if (open == view.IsShownOpen || view.Leaf is null)
            {
                continue;
            }

            view.IsShownOpen = open;
            // A tween still running would go on driving the same rotation as the new one.
            view.Tween?.Kill();
            if (open)
            {
                // The door cannot be null here, because a missing door makes open false.
                Open(view, door!, animated);
            }
            else
            {
                Close(view, door?.GetAnimationTime() ?? 0f, animated);
            }
        }
    }

    private void Open(DoorLeafViewData view, DoorLogicComponent door, bool animated)
    {
        var leaf = view.Leaf!;
        // For a leaf of type Both with a negative dot product, a hinge on the positive side gives
        // +Y and one on the other side gives -Y. The result replaces the local rotation as a
        // whole; ClosedRotation is not added to it.
        var target = Quaternion.CreateFromAxisAngle(SwingsUp(view, door) ? Vector3.UnitY : -Vector3.UnitY, DoorConstants.OpenAngle * MathF.PI / 180f);
        if (!animated)
        {
            leaf.LocalRotation = target;
            return;
        }

        var sequence = Tweens.Sequence();
        if (view.Handle is { } handle)
        {
            sequence.Append(handle.TweenLocalRotation(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, DoorConstants.HandleAngle * MathF.PI / 180f), DoorConstants.HandleDownDuration))
                .Append(handle.TweenLocalRotation(Quaternion.Identity, DoorConstants.HandleUpDuration));
        }

        // Appended after both handle turns, so a leaf with a handle starts moving only after
        // HandleDownDuration plus HandleUpDuration, while the sound below starts at once.
        sequence.Append(leaf.TweenLocalRotation(target, door.GetAnimationTime()));
        view.Tween = sequence;
        PlaySound(EngineRandom.Value > 0.5f ? SoundNames.RotatingDoorOpenSound1 : SoundNames.RotatingDoorOpenSound2);
    }

    private void Close(DoorLeafViewData view, float duration, bool animated)
    {
        var leaf = view.Leaf!;
        if (!animated)
        {
            leaf.LocalRotation = view.ClosedRotation;
            return;
        }

        var sequence = Tweens.Sequence().Append(leaf.TweenLocalRotation(view.ClosedRotation, duration).OnComplete(() => PlaySound(SoundNames.RotatingDoorCloseSound)));
        if (view.Handle is { } handle)
        {
            // Joined, so it runs alongside the leaf. It brings back a handle left part-turned when
            // its opening was killed.
            sequence.Join(handle.TweenLocalRotation(Quaternion.Identity, DoorConstants.HandleUpDuration));
        }

        view.Tween = sequence;
        PlaySound(SoundNames.RotatingDoorStartClosingSound);
    }

    /// <summary>A leaf of either swing opens away from whoever opened it, mirrored by the side its hinge is on.</summary>
    private bool SwingsUp(DoorLeafViewData view, DoorLogicComponent door) => view.RotationType switch
    {
        RotationType.Forward => true,
        RotationType.Backward => false,
        _ => (Vector3.Dot(door.GetLeafDirection(view.LeafName), door.Entity.CachedTransform.Forward) < 0f) != !view.IsHingeOnPositiveSide,
    };

    private void PlaySound(string sound)
    {
        if (Entity is { } entity)
        {
            GameManager.GetInstance().GetSoundManager().PlaySoundAt(SoundSource3DType.WorldGameFx, sound, entity.CachedTransform.Position, loop: false);
        }
    }
}
