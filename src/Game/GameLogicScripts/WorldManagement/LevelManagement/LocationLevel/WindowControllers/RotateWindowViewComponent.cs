/*
 * Turns casements about their vertical axis between the remembered shut rotation and a fixed open
 * angle. The base class decides when a casement must change and calls Place for an instant change
 * or Move for an animated one; both take their goal from Target, so they end in the same pose.
 */
using System.Numerics;
using CoreScripts.SoundManagement;
using Engine.Core;
using Engine.Tweening;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.WindowControllers;

/// <summary>Swings hinged casements open and shut to match the window.</summary>
public sealed class RotateWindowViewComponent : CasementWindowViewComponent<WindowRotateCasementViewData>
{
    protected override void RememberClosed(WindowRotateCasementViewData view, Transform casement) => view.ClosedRotation = casement.LocalRotation;

    protected override void Place(WindowRotateCasementViewData view, Transform casement, bool open) => casement.LocalRotation = Target(view, open);

    protected override Tween Move(WindowRotateCasementViewData view, Transform casement, bool open)
    {
        var tween = casement.TweenLocalRotation(Target(view, open), WindowConstants.CasementAnimationTime);
        if (open)
        {
            PlaySound(PickVariant(SoundNames.RotatingWindowOpenSound1, SoundNames.RotatingWindowOpenSound2));
        }
        else
        {
            // An interrupted closing kills the tween before it completes, so its thump never plays.
            tween.OnComplete(() => PlaySound(PickVariant(SoundNames.RotatingWindowCloseSound1, SoundNames.RotatingWindowCloseSound2)));
            // Plays as the casement starts to move, while the closing sound registered above waits
            // for the tween to complete.
            PlaySound(SoundNames.RotatingWindowStartClosingSound);
        }

        return tween;
    }

    /// <summary>
    /// OpenAngle is in degrees and is converted to radians: 90 * pi / 180 is about 1.571, negated
    /// when OpeningSide is false. The open pose is set as the local rotation itself, not added to
    /// ClosedRotation.
    /// </summary>
    private static Quaternion Target(WindowRotateCasementViewData view, bool open) => open
        ? Quaternion.CreateFromAxisAngle(Vector3.UnitY, (view.OpeningSide ? WindowConstants.OpenAngle : -WindowConstants.OpenAngle) * MathF.PI / 180f)
        : view.ClosedRotation;

    /// <summary>
    /// Values 0 to 49 pick the first sound, the rest the second.
    /// </summary>
    private static string PickVariant(string first, string second) => EngineRandom.Range(0, 100) < 50 ? first : second;
}
