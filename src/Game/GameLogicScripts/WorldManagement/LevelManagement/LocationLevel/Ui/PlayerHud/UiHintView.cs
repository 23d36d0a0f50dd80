/*
 * Gives the rest of the HUD a single access point to three separate hint views. Show and hide
 * calls are forwarded to the matching hint, and the text getters read back what it holds. A hint
 * that is not assigned is skipped, and its getter falls back to an empty string or to no action.
 * The three hints run independently, so showing one does not hide another.
 */
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The three hints beside the crosshair: what can be used, what the look target offers, and what a finish costs.</summary>
public sealed class UiHintView : UiHudWidgetView
{
    [DataField]
    private UiActionHintView? _actionHintView = null;
    [DataField]
    private UiInteractionHintView? _interactionHintView = null;
    [DataField]
    private UiSurfaceChangingHintView? _surfaceChangingHintView = null;

    public UiActionHintView? ActionHintView => _actionHintView;

    public UiInteractionHintView? InteractionHintView => _interactionHintView;

    public UiSurfaceChangingHintView? SurfaceChangingHintView => _surfaceChangingHintView;

    /// <summary>The interaction hint's text; empty while hidden.</summary>
    public string InteractionHint => _interactionHintView?.Text ?? string.Empty;

    public string ActionHint => _actionHintView?.Text ?? string.Empty;

    public PlayerActionType ActionType => _actionHintView?.ActionType ?? PlayerActionType.None;

    public string SurfacePriceHint => _surfaceChangingHintView?.Text ?? string.Empty;

    /// <summary>
    /// Calling this while the hint is already up replaces the text and lays it out again without
    /// restarting the fade.
    /// </summary>
    public void ShowInteractionHint(string text) => _interactionHintView?.Show(text);

    public void HideInteractionHint() => _interactionHintView?.HideHint();

    public void ShowActionHint(string text, PlayerActionType action) => _actionHintView?.Show(text, action);

    public void HideActionHint() => _actionHintView?.HideHint();

    public void ShowSurfacePriceHint(float area, int price) => _surfaceChangingHintView?.Show(area, price);

    public void HideSurfacePriceHint() => _surfaceChangingHintView?.HideHint();

    /// <summary>
    /// The HUD type plays no part; the mode's common setting alone decides.
    /// </summary>
    protected override bool IsShownIn(PlayerHudType type, PlayerHudMode mode) => mode.Common == PlayerHudModeCommon.Show;

    protected override void OnInit()
    {
        _actionHintView?.InitWidget(this, null);
        _interactionHintView?.InitWidget(this, null);
        _surfaceChangingHintView?.InitWidget(this, null);
    }

    /// <summary>
    /// Hiding the panel also ends its hints. Otherwise the interaction hint would still count as
    /// shown, and InteractionHint would go on returning its old text.
    /// </summary>
    protected override void OnHide()
    {
        _actionHintView?.HideHint();
        _interactionHintView?.HideHint();
        _surfaceChangingHintView?.HideHint();
    }
}
