using CoreScripts.DisplayManagement;
using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.AdvertisingBanner;

/// <summary>The advertising banner's save keys (its colours' are the signboard's), entity message, panel and texts.</summary>
public static class AdvertisingBannerConstants
{
    public const string SaveModelKey = "AdvertisingBannerDataSaveModel";
    public const string TextKey = "text";

    public const int DefaultTextColorIndex = 0;
    public const int DefaultBackgroundColorIndex = 3;
    public const int DefaultOutlineColorIndex = 5;

    public static readonly EntityMessageKey DataChangedMessage = new("advertising_banner_data_changed");

    public const string PanelName = "ShopAdvertisingBannerPanel";

    /// <summary>The banner the editor works on.</summary>
    public static readonly ViewParamKey<AdvertisingBannerLogicComponent> BannerParam = new("advertising_banner_key");

    public const string InteractionHintKey = "ui-advertising_banner_interaction_hint";
}
