using CoreScripts.DisplayManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopSignboard;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.AdvertisingBanner;

/// <summary>
/// A banner on the shop front with a free text in three colours of its palette. Using it opens its
/// editor; every change is passed to the view as an entity message.
/// </summary>
public sealed class AdvertisingBannerLogicComponent()
    : SignLogicComponent<AdvertisingBannerDataComponent, AdvertisingBannerDataSaveModel>(
        AdvertisingBannerConstants.DataChangedMessage,
        AdvertisingBannerConstants.InteractionHintKey,
        (AdvertisingBannerConstants.DefaultTextColorIndex, AdvertisingBannerConstants.DefaultBackgroundColorIndex, AdvertisingBannerConstants.DefaultOutlineColorIndex))
{
    public override void OnPlayerInteraction() =>
        GameManager.GetInstance().GetUiManager().ShowPanel(AdvertisingBannerConstants.PanelName, ViewParameters.Of(AdvertisingBannerConstants.BannerParam, this));

    public string GetText() => Data?.Text ?? string.Empty;

    public void SetText(string text) => Change(data => data.Text = text);

    public int GetMaxTextLength() => Data?.MaxTextLength ?? 0;
}
