using Engine.Animation;
using Engine.Core;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;

/// <summary>One rig of first-person hands; its animator's object is what shows and hides.</summary>
public abstract class BaseHandsController : Component
{
    /// <summary>The rig's animator; its object is what shows and hides.</summary>
    public Animator? HandsAnimator { get; set; }

    public PlayerHandsViewComponent? HandsView { get; private set; }

    public void Initialize(PlayerHandsViewComponent view)
    {
        HandsView = view;
        OnInitialize();
    }

    public void ShowHands()
    {
        HandsAnimator?.GameObject.SetActive(true);
        OnShow();
    }

    public void HideHands()
    {
        HandsAnimator?.GameObject.SetActive(false);
        OnHide();
    }

    public Animator? GetAnimator() => HandsAnimator;

    protected virtual void OnInitialize()
    {
    }

    protected virtual void OnShow()
    {
    }

    protected virtual void OnHide()
    {
    }
}
