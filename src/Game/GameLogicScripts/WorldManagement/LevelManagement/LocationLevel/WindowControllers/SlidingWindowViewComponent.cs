using CoreScripts.EntitySystem;
using CoreScripts.SoundManagement;
using Engine.Resources;
using Engine.Tweening;
using GameLogicScripts;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.WindowControllers;

/// <summary>Slides casements aside and back to match the window.</summary>
public sealed class SlidingWindowViewComponent : EntityViewComponent
{
    [DataField]
    private List<WindowSlidingCasementViewData> _casementViewsData = [];

    public override void OnCollected()
    {
        foreach (var view in _casementViewsData)
        {
            if (view.Casement is { } casement)
            {
                view.ClosedPosition = casement.LocalPosition;
                view.OpenPosition = casement.LocalPosition + view.SlideOffset;
            }
        }
    }

    public override void OnAttached()
    {
        Refresh(animated: false);
        SubscribeMessage(WindowConstants.WindowStateChangedMessage, () => Refresh(animated: true));
    }

    private void Refresh(bool animated)
    {
        var window = GetLogicComponent<WindowLogicComponent>();
        foreach (var view in _casementViewsData)
        {
            var open = window?.IsCasementOpen(view.CasementName) ?? false;
            if (open == view.IsShownOpen || view.Casement is not { } casement)
            {
                continue;
            }

            view.IsShownOpen = open;
            view.Tween?.Kill();
            var target = open ? view.OpenPosition : view.ClosedPosition;
            if (!animated)
            {
                casement.LocalPosition = target;
                continue;
            }

            view.Tween = Tweens.To(() => casement.LocalPosition, p => casement.LocalPosition = p, target, WindowConstants.CasementAnimationTime).LinkTo(casement.GameObject);
            if (Entity is { } entity)
            {
                GameManager.GetInstance().GetSoundManager().PlaySoundAt(
                    SoundSource3DType.WorldGameFx, open ? SoundNames.SlidingWindowOpenSound : SoundNames.SlidingWindowCloseSound, entity.CachedTransform.Position, loop: false);
            }
        }
    }
}
