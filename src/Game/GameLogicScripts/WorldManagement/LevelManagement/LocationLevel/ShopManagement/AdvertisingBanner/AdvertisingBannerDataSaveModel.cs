using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.EntitySystem;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.AdvertisingBanner;

/// <summary>The banner's text and its three palette indices.</summary>
public sealed class AdvertisingBannerDataSaveModel : ComponentSaveModel
{
    public SavedString Text { get; private set; } = new(string.Empty);

    public SavedInt TextColorIndex { get; private set; } = new(AdvertisingBannerConstants.DefaultTextColorIndex);

    public SavedInt BackgroundColorIndex { get; private set; } = new(AdvertisingBannerConstants.DefaultBackgroundColorIndex);

    public SavedInt OutlineColorIndex { get; private set; } = new(AdvertisingBannerConstants.DefaultOutlineColorIndex);

    public override string GetSaveModelKey() => AdvertisingBannerConstants.SaveModelKey;

    protected override void OnRead(JsonNode storedBody)
    {
        var fields = new SaveSectionBuilder(storedBody, Body);
        Text = fields.String(AdvertisingBannerConstants.TextKey, string.Empty);
        TextColorIndex = fields.Int(AdvertisingBannerConstants.TextColorIndexKey, AdvertisingBannerConstants.DefaultTextColorIndex);
        BackgroundColorIndex = fields.Int(AdvertisingBannerConstants.BackgroundColorIndexKey, AdvertisingBannerConstants.DefaultBackgroundColorIndex);
        OutlineColorIndex = fields.Int(AdvertisingBannerConstants.OutlineColorIndexKey, AdvertisingBannerConstants.DefaultOutlineColorIndex);
    }

    protected override void OnWrite()
    {
    }
}
