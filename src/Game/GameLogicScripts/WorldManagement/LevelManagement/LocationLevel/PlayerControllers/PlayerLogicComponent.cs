/*
 * Passes the requests of the player's tools and interaction on to the HUD panel kept in the
 * entity's data component. The restore has to come first: it finds that data, resets the mode and
 * registers the player as a viewer; opening the HUD then stores the panel for later calls. Each
 * hint, progress or notification call looks the panel up afresh and does nothing when it is
 * missing, gone or closed. Destroying the entity closes the panel and removes the viewer.
 */
using CoreScripts.DisplayManagement;
using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;

/// <summary>
/// The player's main component and its one channel to the HUD: the mode each tool wants, the hints, the
/// crosshair's hold progress and the notification line. Whatever is asked while no HUD panel is open is
/// dropped, except the mode, which the HUD opens with. The player is the viewer that level of detail follows.
/// </summary>
[RestoreOrder(LogicRestoreOrder.PlayerMainController)]
public sealed class PlayerLogicComponent : EntityLogicComponent
{
    private PlayerDataComponent? _data;

    public PlayerDataComponent Data => _data ?? throw new InvalidOperationException("The player is used before its restore.");

    /// <summary>
    /// Reads the field rather than Data, so a hint or progress call made before the restore finds
    /// no panel instead of throwing. A panel closed elsewhere counts as none, although the data
    /// still refers to it.
    /// </summary>
    private UiPlayerHudPanel? OpenPanel => _data?.HudPanel is { IsGone: false, IsClosed: false } panel ? panel : null;

    public override void OnRestore()
    {
        _data = Entity.GetDataComponent<PlayerDataComponent>() ?? throw new InvalidOperationException("The player has no data.");
        _data.CurrentHudModeSetting = PlayerHudMode.Default;
        Entity.Manager.LodManager.AddViewer(Entity.CachedTransform);
    }

    public override void OnDestroyEntity(ReasonOfDestroy reason)
    {
        // Must run before the reference is cleared below, because OpenPanel finds the panel
        // through it.
        OpenPanel?.Close();
        if (_data is not null)
        {
            _data.HudPanel = null;
        }

        Entity.Manager.LodManager.RemoveViewer(Entity.CachedTransform);
    }

    public void OpenHud() => CreateHudPanels();

    public void CreateHudPanels()
    {
        var ui = GameManager.GetInstance().GetUiManager();
        var parameters = ViewParameters.Of(UiPlayerHudPanel.HudTypeParameter, GetHudType())
            .With(UiPlayerHudPanel.HudModeParameter, Data.CurrentHudModeSetting);
        Data.HudPanel = ui.ShowPanel<UiPlayerHudPanel>(UiPlayerHudPanel.PanelName, parameters);
        ui.ShowPanel<UiTopMostPanel>(UiTopMostPanel.PanelName, null);
    }

    /// <summary>
    /// A location manager other than the shop's gives the realty HUD, and so does having no current
    /// manager, since the type test fails on null.
    /// </summary>
    public static PlayerHudType GetHudType() =>
        LocationLevelManager.GetCurrent() is ShopLocationLevelManager ? PlayerHudType.Shop : PlayerHudType.Realty;

    public void SetHudMode(PlayerHudMode mode)
    {
        // Stored even without an open panel, so that CreateHudPanels can hand the mode over later.
        // Going through Data, this throws before the restore.
        Data.CurrentHudModeSetting = mode;
        OpenPanel?.SetHudMode(mode);
    }

    public void ShowUseHint(string text) => OpenPanel?.GetHintView()?.ShowInteractionHint(text);

    public void HideUseHint() => OpenPanel?.GetHintView()?.HideInteractionHint();

    public void ShowActionHint(string text, PlayerActionType actionType) => OpenPanel?.GetHintView()?.ShowActionHint(text, actionType);

    public void HideActionHint() => OpenPanel?.GetHintView()?.HideActionHint();

    public void ShowSurfaceCost(float area, int totalPrice) => OpenPanel?.GetHintView()?.ShowSurfacePriceHint(area, totalPrice);

    public void HideSurfaceCost() => OpenPanel?.GetHintView()?.HideSurfacePriceHint();

    /// <summary>The text is already in the player's language.</summary>
    public void ShowNotification(string text) => OpenPanel?.GetNotificationWidget()?.Present(text);

    public void SetActionProgress(float progress) => OpenPanel?.GetCrosshairView()?.ShowInteractionProgress(progress);

    public void ResetActionProgress(bool immediately) => OpenPanel?.GetCrosshairView()?.HideInteractionProgress(immediately);
}
