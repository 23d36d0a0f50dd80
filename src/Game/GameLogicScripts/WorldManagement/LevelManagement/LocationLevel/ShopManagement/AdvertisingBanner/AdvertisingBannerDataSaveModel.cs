/*
 * Adds the banner's text to the colour indices kept by the sign's base model, which gets 0 for
 * text, 3 for background and 5 for outline as defaults.
 */
using CoreScripts.DataManagement.SaveLoadManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopSignboard;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.AdvertisingBanner;

/// <summary>The banner's text and its three palette indices.</summary>
public sealed class AdvertisingBannerDataSaveModel() : SignDataSaveModel(
    AdvertisingBannerConstants.DefaultTextColorIndex, AdvertisingBannerConstants.DefaultBackgroundColorIndex, AdvertisingBannerConstants.DefaultOutlineColorIndex)
{
    public SavedString Text { get; private set; } = new(string.Empty);

    public override string GetSaveModelKey() => AdvertisingBannerConstants.SaveModelKey;

    /// <summary>
    /// Replaces the Text object, so a reference taken before the read no longer belongs to this
    /// model.
    /// </summary>
    protected override void ReadOwnFields(SaveSectionBuilder fields) => Text = fields.String(AdvertisingBannerConstants.TextKey, string.Empty);
}
