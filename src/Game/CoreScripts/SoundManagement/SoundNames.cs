/*
 * Holds the string keys by which sounds are requested, and draws a random key for a few groups of
 * interchangeable sounds. The constants feed the private arrays, each public picker hands its own
 * array to Pick, and Pick returns one element. Callers get back a name and not a clip, so playing
 * it is up to them. There is no mutable state, so the pickers can be called in any order.
 */
using Engine.Core;

namespace CoreScripts.SoundManagement;

/// <summary>The names of the game's sounds, as sound data names or clip names, and pickers that vary the repeated ones.</summary>
public static class SoundNames
{
    /// <summary>
    /// The values are lookup keys: SoundsData compares names ordinally, so a change of case or one
    /// underscore makes a lookup there miss. Being constants, they are also compiled into the
    /// assemblies that use them, which must be rebuilt after a change.
    /// </summary>
    public const string Music1 = "music_1";
    public const string CityAmbient = "city_ambient";
    public const string UiButtonPressSound = "ui_button_press_sound";
    public const string UiSliderMoveSound = "ui_slider_move_sound";
    public const string UiApplyButtonPressSound = "ui_apply_button_press_sound";
    public const string UiPageSwitchSound = "ui_page_switch_sound";
    public const string UiSlideSound = "ui_slide_sound";
    /// <summary>
    /// A numbered variant is a full name of its own. No picker here chooses between the two opening
    /// sounds, so a caller names one directly.
    /// </summary>
    public const string RotatingDoorOpenSound1 = "rotating_door_open_sound_1";
    public const string RotatingDoorOpenSound2 = "rotating_door_open_sound_2";
    public const string RotatingDoorCloseSound = "rotating_door_close_sound";
    public const string RotatingDoorStartClosingSound = "rotating_door_start_closing_sound";
    public const string SlidingDoorOpenSound = "sliding_door_open_sound";
    public const string SlidingDoorCloseSound = "sliding_door_close_sound";
    /// <summary>
    /// One key covers both opening and closing, unlike the sliding door above, which has a key for
    /// each.
    /// </summary>
    public const string GarageDoorOpenCloseSound = "garage_door_open_close_sound";
    public const string SlidingWindowOpenSound = "sliding_window_open_sound";
    public const string SlidingWindowCloseSound = "sliding_window_close_sound";
    public const string RotatingWindowOpenSound1 = "rotating_window_open_sound_1";
    public const string RotatingWindowOpenSound2 = "rotating_window_open_sound_2";
    public const string RotatingWindowCloseSound1 = "rotating_window_close_sound_1";
    public const string RotatingWindowCloseSound2 = "rotating_window_close_sound_2";
    public const string RotatingWindowStartClosingSound = "rotating_window_start_closing_sound";
    public const string FaucetOnWaterSound = "faucet_on_water_sound";
    public const string ShowerDoorOpenCloseSound = "shower_door_open_close_sound";
    public const string ToiletFlushSound = "toilet_flush_sound";
    public const string ToiletLidOpenSound = "toilet_lid_open_sound";
    public const string ToiletLidCloseSound = "toilet_lid_close_sound";
    public const string GarbageCollectSound1 = "garbage_collect_sound_1";
    public const string GarbageCollectSound2 = "garbage_collect_sound_2";
    public const string PickUpFurnitureSound = "pick_up_furniture_sound";
    public const string PlaceFurnitureSound = "place_furniture_sound";
    public const string BroomSound = "broom_sound";
    public const string PuttyKnifeGetPuttySound = "putty_knife_get_putty_sound";
    public const string WallpaperInteractionSound = "wallpaper_interaction_sound";
    public const string PaintInteractionSound = "paint_interaction_sound";
    public const string FloorInteractionSound = "floor_interaction_sound";
    public const string PlasteringSound = "plastering_sound";
    public const string MoneySound = "money_sound";
    public const string BaseFootstepSound1 = "base_footstep_sound_1";
    public const string BaseFootstepSound2 = "base_footstep_sound_2";
    public const string BaseFootstepSound3 = "base_footstep_sound_3";
    public const string BaseFootstepSound4 = "base_footstep_sound_4";
    public const string EquipItemSound = "equip_item_sound";
    public const string EquipEmptyHandsSound = "equip_empty_hands_sound";
    public const string CashRegisterCalculationSound = "cash_register_calculation_sound";
    public const string CashRegisterAcceptSound = "cash_register_accept_sound";
    /// <summary>
    /// The number stands before the last word here, while the other numbered names end in it, so
    /// this key can't be built by appending a number.
    /// </summary>
    public const string ShopBell1Sound = "shop_bell_1_sound";
    public const string ShopRingSound = "shop_ring_sound";
    public const string ShopGoodsRegisterSound1 = "shop_goods_register_sound_1";
    public const string ShopGoodsRegisterSound2 = "shop_goods_register_sound_2";
    public const string ShopGoodsRegisterSound3 = "shop_goods_register_sound_3";
    public const string PaperMoneySound1 = "paper_money_sound_1";
    public const string PaperMoneySound2 = "paper_money_sound_2";
    public const string PaperMoneySound3 = "paper_money_sound_3";
    public const string CoinSound1 = "coin_sound_1";
    public const string CoinSound2 = "coin_sound_2";
    public const string TerminalBeepSound1 = "terminal_beep_sound_1";
    public const string TerminalBeepSound2 = "terminal_beep_sound_2";
    public const string TerminalBeepSound3 = "terminal_beep_sound_3";
    public const string GoodsPlaceSound1 = "goods_place_sound_1";
    public const string GoodsPlaceSound2 = "goods_place_sound_2";
    public const string GoodsRemoveSound1 = "goods_remove_sound_1";
    public const string CardboardBoxTakeSound1 = "cardboard_box_take_sound_1";
    public const string CardboardBoxDropSound1 = "cardboard_box_drop_sound_1";
    public const string CardboardBoxTrashSound1 = "cardboard_box_trash_sound_1";

    /// <summary>
    /// The arrays are built once and shared by all calls. Pick only reads them, and they stay
    /// private so that no caller can change an element for the rest of the run.
    /// </summary>
    private static readonly string[] GoodsRegisterSounds = [ShopGoodsRegisterSound1, ShopGoodsRegisterSound2];
    /// <summary>
    /// The array's length sets the odds: with three names the valid indexes are 0, 1 and 2. A
    /// variant added here is drawn without any change to the picker.
    /// </summary>
    private static readonly string[] PaperMoneySounds = [PaperMoneySound1, PaperMoneySound2, PaperMoneySound3];
    private static readonly string[] CoinSounds = [CoinSound1, CoinSound2];
    private static readonly string[] TerminalBeepSounds = [TerminalBeepSound1, TerminalBeepSound2, TerminalBeepSound3];
    private static readonly string[] GoodsPlaceSounds = [GoodsPlaceSound1, GoodsPlaceSound2];

    /// <summary>
    /// Each call draws afresh and nothing remembers the last result, so the same name can come
    /// twice in a row. A caller that needs the name again, for instance to stop the sound, must
    /// keep it.
    /// </summary>
    public static string RandomGoodsRegisterSound() => Pick(GoodsRegisterSounds);

    public static string RandomPaperMoneySound() => Pick(PaperMoneySounds);

    public static string RandomCoinSound() => Pick(CoinSounds);

    public static string RandomTerminalBeepSound() => Pick(TerminalBeepSounds);

    public static string RandomGoodsPlaceSound() => Pick(GoodsPlaceSounds);

    /// <summary>
    /// Relies on Range leaving out its upper bound, since an index equal to names.Length would
    /// throw. The array must not be empty, because then no index is valid.
    /// </summary>
    private static string Pick(string[] names) => names[EngineRandom.Range(0, names.Length)];
}
