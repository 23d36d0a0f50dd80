using System.Numerics;
using CoreScripts.EntitySystem;
using CoreScripts.SoundManagement;
using Engine.Core;
using Engine.Resources;
using Engine.Tweening;
using GameLogicScripts;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.WindowControllers;

/// <summary>Swings hinged casements open and shut to match the window.</summary>
public sealed class RotateWindowViewComponent : EntityViewComponent
{
    [DataField]
    private List<WindowRotateCasementViewData> _casementViewsData = [];

    public override void OnCollected()
    {
        foreach (var view in _casementViewsData)
        {
            if (view.Casement is { } casement)
            {
                view.ClosedRotation = casement.LocalRotation;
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
            var target = open
                ? Quaternion.CreateFromAxisAngle(Vector3.UnitY, (view.OpeningSide ? WindowConstants.OpenAngle : -WindowConstants.OpenAngle) * MathF.PI / 180f)
                : view.ClosedRotation;
            if (!animated)
            {
                casement.LocalRotation = target;
                continue;
            }

            var tween = casement.TweenLocalRotation(target, WindowConstants.CasementAnimationTime);
            if (open)
            {
                PlaySound(PickVariant(SoundNames.RotatingWindowOpenSound1, SoundNames.RotatingWindowOpenSound2));
            }
            else
            {
                // An interrupted closing kills the tween before it completes, so its thump never plays.
                tween.OnComplete(() => PlaySound(PickVariant(SoundNames.RotatingWindowCloseSound1, SoundNames.RotatingWindowCloseSound2)));
                PlaySound(SoundNames.RotatingWindowStartClosingSound);
            }

            view.Tween = tween;
        }
    }

    private static string PickVariant(string first, string second) => EngineRandom.Range(0, 100) < 50 ? first : second;

    private void PlaySound(string sound)
    {
        if (Entity is { } entity)
        {
            GameManager.GetInstance().GetSoundManager().PlaySoundAt(SoundSource3DType.WorldGameFx, sound, entity.CachedTransform.Position, loop: false);
        }
    }
}
