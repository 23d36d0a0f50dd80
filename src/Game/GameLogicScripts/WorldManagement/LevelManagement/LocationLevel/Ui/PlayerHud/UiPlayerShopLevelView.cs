/*
 * Paints the shop's level and its fill from the experience controller, and reacts to three events
 * about that experience. Each handler ends in Refresh, which reads the controller afresh and
 * ignores the event's payload, so label and fill agree with it whichever event came. Only a gain
 * also goes through ShowExpChange, which takes a UiShopExpChangeView by way of the view's own list
 * and plays the change on it. Subscriptions made at init last until close, so a hidden view still
 * follows the events.
 */
using System.Globalization;
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Resources;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExperience;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The shop's level with its progress towards the next one; a gain of experience makes a pop-up, a loss only refreshes.</summary>
public sealed class UiPlayerShopLevelView : UiBaseWidgetView
{
    [DataField]
    private UiLabel? _shopLevelLabel = null;
    [DataField]
    private UiSprite? _shopLevelProgress = null;
    [DataField]
    private GameObject? _expChangeItemsRootGO = null;

    /// <summary>
    /// Passed to TakeFree on each request, so the pop-ups are kept per view and not in a pool
    /// shared between widgets.
    /// </summary>
    private readonly List<UiShopExpChangeView> _popups = [];

    public IReadOnlyList<UiShopExpChangeView> Popups => _popups;

    public string Text => _shopLevelLabel?.Text ?? string.Empty;

    public float Progress => _shopLevelProgress?.FillAmount ?? 0f;

    public void Refresh()
    {
        // Without a current level, its shop controller or an experience controller, the last
        // painted values stay.
        if (LocationLevelManager.GetCurrent()?.GetController<ShopLevelLogicController>()?.GetExperienceController() is not { } experience)
        {
            return;
        }

        if (_shopLevelLabel is not null)
        {
            _shopLevelLabel.Text = experience.GetLevel().ToString(CultureInfo.InvariantCulture);
        }

        if (_shopLevelProgress is not null)
        {
            _shopLevelProgress.FillAmount = experience.GetLevelProgress();
        }
    }

    /// <summary>
    /// No pop-up is played when TakeFree gives none; refreshing the level is left to the caller.
    /// </summary>
    public void ShowExpChange(ShopExperienceChange change) => GetFreeChangeView()?.Play(change);

    public UiShopExpChangeView? GetFreeChangeView() =>
        UiChangePopupView.TakeFree(_popups, this, _expChangeItemsRootGO ?? RootObject, UiShopExpChangeView.TemplateName);

    protected override void OnInitWithParameters(IReadOnlyDictionary<string, object>? parameters)
    {
        EventBus.Subscribe(this, ShopManagementConstants.ExpGainedEvent, OnExpGained);
        EventBus.Subscribe(this, ShopManagementConstants.ExpReducedEvent, OnExpReduced);
        EventBus.Subscribe(this, ShopManagementConstants.LevelUpEvent, OnLevelUp);
    }

    protected override void OnShow() => Refresh();

    protected override void OnClose() => EventBus.UnsubscribeAll(this);

    private void OnExpGained(ShopExperienceChange change)
    {
        ShowExpChange(change);
        Refresh();
    }

    private void OnExpReduced(ShopExperienceChange change) => Refresh();

    private void OnLevelUp(int level) => Refresh();
}
