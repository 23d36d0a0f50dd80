using CoreScripts.DisplayManagement;
using CoreScripts.EntitySystem;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.AdvertisingBanner;

/// <summary>
/// A banner on the shop front with a free text in three colours of its palette. Using it opens its
/// editor; every change is passed to the view as an entity message.
/// </summary>
public sealed class AdvertisingBannerLogicComponent : EntityLogicComponent, IInteractionHandler
{
    private AdvertisingBannerDataComponent? _data;

    public override void OnInitialize() => _data = Entity.GetDataComponent<AdvertisingBannerDataComponent>();

    public override void OnRestore()
    {
        Entity.RegisterForSave();
        SubscribeMessage(PlayerConstants.StartInteractionMessage, _ => OnPlayerInteraction());
    }

    public void OnPlayerInteraction() =>
        GameManager.GetInstance().GetUiManager().ShowPanel(AdvertisingBannerConstants.PanelName, ViewParameters.Of(AdvertisingBannerConstants.BannerParam, this));

    public string GetText() => _data?.Text ?? string.Empty;

    public void SetText(string text) => Set(data => data.Text = text);

    public int GetTextColorIndex() => _data?.TextColorIndex ?? AdvertisingBannerConstants.DefaultTextColorIndex;

    public void SetTextColorIndex(int index) => Set(data => data.TextColorIndex = index);

    public int GetBackgroundColorIndex() => _data?.BackgroundColorIndex ?? AdvertisingBannerConstants.DefaultBackgroundColorIndex;

    public void SetBackgroundColorIndex(int index) => Set(data => data.BackgroundColorIndex = index);

    public int GetOutlineColorIndex() => _data?.OutlineColorIndex ?? AdvertisingBannerConstants.DefaultOutlineColorIndex;

    public void SetOutlineColorIndex(int index) => Set(data => data.OutlineColorIndex = index);

    public int GetMaxTextLength() => _data?.MaxTextLength ?? 0;

    public bool IsInteractable(string linkId) => !TutorialSteps.IsTutorialInProgress();

    public string GetInteractionHint(string linkId) => LocalizationTable.Get(AdvertisingBannerConstants.InteractionHintKey);

    public InteractionType GetInteractionType(string linkId) => InteractionType.ByButton;

    public InteractionCategory GetInteractionCategory(string linkId) => InteractionCategory.Undefined;

    private void Set(Action<AdvertisingBannerDataComponent> set)
    {
        if (_data is null)
        {
            return;
        }

        set(_data);
        RaiseMessage(AdvertisingBannerConstants.DataChangedMessage);
    }
}
