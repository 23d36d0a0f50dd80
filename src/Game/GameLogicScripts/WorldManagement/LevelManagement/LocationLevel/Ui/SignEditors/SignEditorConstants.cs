/*
 * Holds the palette grid, localization keys, upgrade label format and log message used by the sign
 * editor panels.
 */
namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.SignEditors;

/// <summary>The sign editors' colour button template, its layout, their palette titles and messages.</summary>
public static class SignEditorConstants
{
    public const string ColorButtonTemplateName = "ShopSignboardPanelColorButtonView";
    /// <summary>
    /// Two rows of ten. The layout code knows two row heights, so a button at index 20 would land
    /// on top of the one at index 10.
    /// </summary>
    public const int ColorButtonCount = 20;
    public const int ColorButtonsPerRow = 10;
    /// <summary>
    /// Centres a row on zero: ten buttons 100 apart run from -450 to -450 + 9 * 100 = 450.
    /// </summary>
    public const float ColorButtonsLeft = -450f;
    public const float ColorButtonsStep = 100f;
    /// <summary>
    /// The second row uses the negated value, -50.
    /// </summary>
    public const float ColorButtonsTopRowY = 50f;

    public const string SignboardTextHeaderKey = "ui-signboard_edit_color_text_header";
    public const string SignboardBackgroundHeaderKey = "ui-signboard_edit_color_background_header";
    public const string SignboardOutlineHeaderKey = "ui-signboard_edit_color_outline_header";
    public const string BannerTextHeaderKey = "ui-advertising_banner_edit_color_text_header";
    public const string BannerBackgroundHeaderKey = "ui-advertising_banner_edit_color_background_header";
    public const string BannerOutlineHeaderKey = "ui-advertising_banner_edit_color_outline_header";

    public const string UpgradeButtonKey = "ui-buy_signboard_upgrade";

    /// <summary>"Signboard level", the level and the price.</summary>
    public const string UpgradeButtonFormat = "{0} {1}: {2}";

    public const string UnexpectedColorCategoryMessage = "Unexpected color category {0}";
}
