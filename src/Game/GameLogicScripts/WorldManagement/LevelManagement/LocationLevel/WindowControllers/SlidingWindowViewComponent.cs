/*
 * Slides casements between two local positions that are fixed once, when the template is
 * collected. The base class then calls Place or Move as the window changes, and both go to the
 * position Target picks.
 */
using System.Numerics;
using CoreScripts.SoundManagement;
using Engine.Core;
using Engine.Tweening;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.WindowControllers;

/// <summary>Slides casements aside and back to match the window.</summary>
public sealed class SlidingWindowViewComponent : CasementWindowViewComponent<WindowSlidingCasementViewData>
{
    protected override void RememberClosed(WindowSlidingCasementViewData view, Transform casement)
    {
        view.ClosedPosition = casement.LocalPosition;
        // Must be computed while the casement still stands shut. Closed at (1, 0, 0) with an
        // offset of (0.8, 0, 0), it opens to (1.8, 0, 0).
        view.OpenPosition = casement.LocalPosition + view.SlideOffset;
    }

    protected override void Place(WindowSlidingCasementViewData view, Transform casement, bool open) => casement.LocalPosition = Target(view, open);

    protected override Tween Move(WindowSlidingCasementViewData view, Transform casement, bool open)
    {
        // The getter supplies the casement's current position, so a slide reversed midway
        // continues from there instead of jumping to an end.
        var tween = Tweens.To(() => casement.LocalPosition, p => casement.LocalPosition = p, Target(view, open), WindowConstants.CasementAnimationTime).LinkTo(casement.GameObject);
        PlaySound(open ? SoundNames.SlidingWindowOpenSound : SoundNames.SlidingWindowCloseSound);
        return tween;
    }

    private static Vector3 Target(WindowSlidingCasementViewData view, bool open) => open ? view.OpenPosition : view.ClosedPosition;
}
