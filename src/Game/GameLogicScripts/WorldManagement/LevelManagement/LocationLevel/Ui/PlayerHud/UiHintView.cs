using CoreScripts.DisplayManagement;
using Engine.Localization;
using Engine.Resources;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The three hints beside the crosshair: what can be used, what the held tool offers, and what a finish costs.</summary>
public sealed class UiHintView : UiHudWidgetView
{
    public const string SurfacePriceHintKey = "ui-surface_total_price_hint";

    [DataField]
    private UiLabel? _interactionHintLabel = null;
    [DataField]
    private UiLabel? _actionHintLabel = null;
    [DataField]
    private UiLabel? _surfacePriceHintLabel = null;

    /// <summary>The interaction hint's text; empty while hidden.</summary>
    public string InteractionHint { get; private set; } = string.Empty;

    public string ActionHint { get; private set; } = string.Empty;

    public PlayerActionType ActionType { get; private set; }

    public string SurfacePriceHint { get; private set; } = string.Empty;


    public void ShowInteractionHint(string text) => InteractionHint = Set(_interactionHintLabel, text);

    public void HideInteractionHint() => InteractionHint = Set(_interactionHintLabel, string.Empty);

    public void ShowActionHint(string text, PlayerActionType actionType)
    {
        ActionType = actionType;
        ActionHint = Set(_actionHintLabel, text);
    }

    public void HideActionHint()
    {
        ActionType = PlayerActionType.None;
        ActionHint = Set(_actionHintLabel, string.Empty);
    }

    public void ShowSurfacePriceHint(float area, int price) =>
        SurfacePriceHint = Set(_surfacePriceHintLabel, LocalizationTable.Get(SurfacePriceHintKey) + " " + price);

    public void HideSurfacePriceHint() => SurfacePriceHint = Set(_surfacePriceHintLabel, string.Empty);

    private static string Set(UiLabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
            label.GameObject.SetActive(text.Length > 0);
        }

        return text;
    }

    protected override bool IsShownIn(PlayerHudType type, PlayerHudMode mode) => mode.Common == PlayerHudModeCommon.Show;
}
