/*
 * Gathers the strings that the views and the sprite loading share, so that each is spelled in one
 * place. Keys and names have to match the spelling in the game data and templates, or look-ups
 * miss. Messages with {0} or {1} are format strings, so their callers must pass arguments in that
 * order.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;

namespace CoreScripts.DisplayManagement;

/// <summary>The UI framework's own texts: view names, parameter keys, events and messages.</summary>
public static class UiDisplayConstants
{
    /// <summary>Raises the drawing depth of the view by this much.</summary>
    public static readonly ViewParamKey<int> DepthParam = new("depth");

    public const string GamePlayScreenName = "GamePlayScreen";
    public const string LoaderPanelName = "Loader";

    /// <summary>The object template of the UI root, used when the scene brings none of its own.</summary>
    public const string UiRootTemplateName = "UiRoot";

    public static readonly EventKey DeviceOrientationChangedEvent = new("current_device_orientation_changed");

    public const string UiSlideSoundName = "ui_slide_sound";
    public const string UiSliderMoveSoundName = "ui_slider_move_sound";

    public const string LeftValueLocalizationKeyParamName = "left_value_localization_key";
    public const string RightValueLocalizationKeyParamName = "right_value_localization_key";
    public const string ValuesLocalizationKeysArrayParamName = "values_localization_keys_array";
    public const string ValuesTextArrayParamName = "values_text_array";

    public const string NoScreenForDialogMessage = "Trying show dialog view {0}, but screen view is not exits!";
    public const string NoScreenForPanelMessage = "Trying show panel view {0}, but screen view is not exits!";
    public const string NoScreenForWorldPanelMessage = "Trying show world ui {0}, but screen view is not exits!";
    public const string NoViewTemplateMessage = "The view {0} has no object template";
    public const string WrongViewClassMessage = "The view {0} has no {1} component";
    public const string NoUiRootMessage = "The scene has no UI root and the template {0} can't be made; the UI runs on a bare root";
    /// <summary>
    /// Logged both when registering and when unregistering a view that is neither a dialog nor a
    /// panel; the screen's lists stay unchanged.
    /// </summary>
    public const string UnexpectedRootViewTypeMessage = "Unexpected base root view type: {0}";
    public const string WidgetAlreadyInitializedMessage = "BaseWidgetView already initialized ";
    /// <summary>
    /// Used when the depth parameter is present but cannot be read as an int; an absent one is
    /// passed over silently.
    /// </summary>
    public const string DepthNotWholeNumberMessage = "The view {0} was given the depth {1}, which is not a whole number; its depth stays as it is";
    public const string MissingStepSliderValuesMessage = "Missing values param at UiStepSliderView!";
    public const string MissingSwitchKeysMessage = "Missing left or right value localization key at UiSwitchView {0}";

    /// <summary>
    /// Logged while loading, after which the loop goes on to the next atlas name.
    /// </summary>
    public const string AtlasCantBeLoadedMessage = "Atlas {0} can't be loaded";
    /// <summary>
    /// Formatted before it reaches ReportOnce, so each missing atlas name is logged once rather
    /// than only the first one.
    /// </summary>
    public const string AtlasNotFoundMessage = "Atlas {0} not found";
    public const string SpriteKeyNotFoundMessage = "SpriteData key NOT FOUND ";
    public const string CorruptedSpriteDataMessage = "Corrupted sprite data: ";
    public const string ThemeItemNotFoundMessage = "Failed to find theme item; element = {0};";

    public const string ListTopBoundName = "TopBound";
    public const string ListBottomBoundName = "BottomBound";
    public const string ListScrollBackgroundName = "ListScrollBackground";
    public const string NoListScrollViewMessage = "The list {0} has no scroll view on its object or above it";

    /// <summary>
    /// Logged at button set-up, once for each part whose widget is missing or does not suit its
    /// role.
    /// </summary>
    public const string ButtonElementsErrorMessage = "Error in set of button elements of type {0} on {1}";
    /// <summary>
    /// Logged when no part has the requested role; a part whose widget is of another type gives
    /// null without this message.
    /// </summary>
    public const string NoButtonElementsMessage = "No button elements of type {0} on {1}";

    /// <summary>
    /// Outer object of the sprite data; the list of atlas names sits inside it under the next key.
    /// </summary>
    public const string AtlasesDataKey = "atlases_data";
    public const string AtlasesKey = "atlases";
    /// <summary>
    /// Each field below this node is one sprite: its name becomes the look-up key and its value is
    /// read with the member keys that follow.
    /// </summary>
    public const string SpritesDataKey = "spritesData";
    public const string SpriteNameKey = "sprite_name";
    public const string AtlasNameKey = "atlas_name";
    public const string ShopColorKey = "shop_color";
    public const string ShopBackgroundColorKey = "shop_background_color";
    public const string ShopBackgroundSpriteNameKey = "shop_background_sprite_name";
    public const string CutBorderKey = "cut_border";

    /// <summary>
    /// Stays in place for entries that give no shop background sprite of their own.
    /// </summary>
    public const string DefaultShopBackgroundSpriteName = "shop_item_background_icon";
    public const string FallbackSpriteName = "close_icon";
    public const string FallbackAtlasName = "MainUiAtlas";
}
