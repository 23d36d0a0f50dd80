using CoreScripts.DisplayManagement;
using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopSignboard;

/// <summary>The signboard's save keys (the banner's colours share them), entity messages, panel, texts and its name's lengths by upgrade level.</summary>
public static class ShopSignboardConstants
{
    public const string SaveModelKey = "ShopSignboardDataSaveModel";
    public const string TextColorIndexKey = "text_color_index";
    public const string BackgroundColorIndexKey = "background_color_index";
    public const string OutlineColorIndexKey = "outline_color_index";

    public const int DefaultTextColorIndex = 0;
    public const int DefaultBackgroundColorIndex = 1;
    public const int DefaultOutlineColorIndex = 11;

    public static readonly EntityMessageKey DataChangedMessage = new("shop_signboard_data_changed");
    public static readonly EntityMessageKey UpgradeChangedMessage = new("shop_signboard_upgrade_changed");

    public const string PanelName = "ShopSignboardPanel";

    /// <summary>The signboard the editor works on.</summary>
    public static readonly ViewParamKey<ShopSignboardLogicComponent> SignboardParam = new("signboard_key");

    public const string InteractionHintKey = "ui-shop_signboard_interaction_hint";
    public const string RequiredKey = "ui-required";

    /// <summary>"Required:" and the name of the room the next upgrade needs.</summary>
    public const string RequiredRoomFormat = "{0} {1}";

    /// <summary>The longest name at upgrade levels 0, 1 and 2.</summary>
    public static readonly IReadOnlyList<int> MaxTextLengthByUpgradeLevel = [11, 20, 30];

    public const string UnexpectedUpgradeLevelMessage = "Unexpected upgrade level ({0}) of signboard!";
}
