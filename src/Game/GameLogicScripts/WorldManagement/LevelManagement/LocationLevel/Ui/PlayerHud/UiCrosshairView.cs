/*
 * Switches the crosshair between its circle and its progress ring. The HUD mode turns the whole
 * object on or off, and within a shown crosshair the two progress methods swap the layers. Both
 * layers are optional: a missing one is skipped, and the getters then report no progress.
 */
using CoreScripts.DisplayManagement;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The circle in the middle of the view, giving way to a filling ring while the held tool's timed action runs.</summary>
public sealed class UiCrosshairView : UiBaseWidgetView
{
    [DataField]
    private UiCircleCrosshairView? _circleCrosshairView = null;
    [DataField]
    private UiInteractionIndicatorView? _interactionIndicatorView = null;

    public UiCircleCrosshairView? Circle => _circleCrosshairView;

    public UiInteractionIndicatorView? Indicator => _interactionIndicatorView;

    public bool IsProgressShown => _interactionIndicatorView?.IsVisible ?? false;

    /// <summary>From 0 to 1.</summary>
    public float Progress => _interactionIndicatorView?.Progress ?? 0f;

    /// <summary>
    /// Only the mode's crosshair setting decides; the HUD type is ignored. The root goes active
    /// before its layers are shown.
    /// </summary>
    public void ApplyHudMode(PlayerHudType type, PlayerHudMode mode)
    {
        var on = mode.Crosshair == CrosshairMode.Circle;
        RootObject.SetActive(on);
        if (on)
        {
            _circleCrosshairView?.Show(null);
            _circleCrosshairView?.Show(true);
            _interactionIndicatorView?.Show(null);
        }
        else
        {
            _circleCrosshairView?.Hide();
            _interactionIndicatorView?.Hide();
        }
    }

    /// <summary>
    /// The indicator fades itself in when not yet visible and clamps the value, so 1.2 fills the
    /// ring to 1.
    /// </summary>
    public void ShowInteractionProgress(float progress)
    {
        _circleCrosshairView?.Hide(false);
        _interactionIndicatorView?.SetProgress(progress);
    }

    public void HideInteractionProgress(bool immediate)
    {
        _circleCrosshairView?.Show(false);
        _interactionIndicatorView?.Hide(immediate);
    }

    protected override void OnInit()
    {
        _circleCrosshairView?.InitWidget(this, null);
        _interactionIndicatorView?.InitWidget(this, null);
    }
}
