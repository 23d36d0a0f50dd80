/*
 * Connects the shared sign editor to an advertising banner: TakeSign picks the banner from the
 * opening parameters, and the other overrides pass text, length limit and colours between it and
 * the base panel.
 */
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.AdvertisingBanner;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopSignboard;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.SignEditors;

/// <summary>"ShopAdvertisingBannerPanel": edits the advertising banner's text and its colours; a banner has no upgrades.</summary>
public sealed class UiShopAdvertisingBannerPanel : UiSignEditorPanel
{
    private static readonly Dictionary<ColorButtonsCategory, string> HeaderKeys = new()
    {
        [ColorButtonsCategory.Text] = SignEditorConstants.BannerTextHeaderKey,
        [ColorButtonsCategory.Background] = SignEditorConstants.BannerBackgroundHeaderKey,
        [ColorButtonsCategory.Outline] = SignEditorConstants.BannerOutlineHeaderKey,
    };

    public AdvertisingBannerLogicComponent? Banner { get; private set; }

    protected override bool TakeSign(IReadOnlyDictionary<string, object>? parameters)
    {
        // Parameters without a banner keep the one taken earlier, so a later opening still
        // succeeds; the result is false only while no banner has been taken.
        if (AdvertisingBannerConstants.BannerParam.TryGet(parameters, out var banner))
        {
            Banner = banner;
        }

        return Banner is not null;
    }

    protected override string GetSignText() => Banner?.GetText() ?? string.Empty;

    protected override void StoreSignText(string text) => Banner?.SetText(text);

    /// <summary>
    /// Zero without a banner, which makes the base panel cut any typed text to nothing.
    /// </summary>
    protected override int GetMaxTextLength() => Banner?.GetMaxTextLength() ?? 0;

    protected override ISignColors? SignColors => Banner;

    protected override string GetColorHeaderKey(ColorButtonsCategory category) => HeaderKeys.GetValueOrDefault(category, string.Empty);
}
