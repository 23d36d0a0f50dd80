using CoreScripts.EntitySystem;
using CoreScripts.SoundManagement;
using Engine.Core;
using Engine.Resources;
using Engine.Tweening;
using GameLogicScripts;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.WindowControllers;

/// <summary>
/// Moves a window's casements open and shut to match the window: at once when the view attaches, animated
/// when the window's state changes. A casement already shown as the window holds it is left alone.
/// </summary>
public abstract class CasementWindowViewComponent<TView> : EntityViewComponent
    where TView : WindowCasementViewData
{
    [DataField]
    private List<TView> _casementViewsData = [];

    public override void OnCollected()
    {
        foreach (var view in _casementViewsData)
        {
            if (view.Casement is { } casement)
            {
                RememberClosed(view, casement);
            }
        }
    }

    public override void OnAttached()
    {
        Refresh(animated: false);
        SubscribeMessage(WindowConstants.WindowStateChangedMessage, () => Refresh(animated: true));
    }

    /// <summary>Called once the template's transforms are in place, which is where the casement stands shut.</summary>
    protected abstract void RememberClosed(TView view, Transform casement);

    protected abstract void Place(TView view, Transform casement, bool open);

    /// <summary>Starts the casement's animated move, with its sounds.</summary>
    protected abstract Tween Move(TView view, Transform casement, bool open);

    protected void PlaySound(string sound)
    {
        if (Entity is { } entity)
        {
            GameManager.GetInstance().GetSoundManager().PlaySoundAt(SoundSource3DType.WorldGameFx, sound, entity.CachedTransform.Position, loop: false);
        }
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
            if (animated)
            {
                view.Tween = Move(view, casement, open);
            }
            else
            {
                Place(view, casement, open);
            }
        }
    }
}
