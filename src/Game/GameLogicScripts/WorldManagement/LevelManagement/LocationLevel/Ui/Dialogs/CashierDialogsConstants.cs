using CoreScripts.DataManagement.GameUtilitiesManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>The texts of the cash desk dialogs: their event, sounds and what the tutorial's hints compare.</summary>
public static class CashierDialogsConstants
{
    /// <summary>The change given so far, after every change of it, also the reset to 0 as the dialog closes.</summary>
    public static readonly EventKey<float> GivingValueChangedEvent = new("giving_value_changed");

    public const float BackdropAlpha = 0.5f;

    public static readonly string[] PaperMoneySounds = ["paper_money_sound_1", "paper_money_sound_2", "paper_money_sound_3"];
    public static readonly string[] CoinSounds = ["coin_sound_1", "coin_sound_2"];
    public static readonly string[] TerminalBeepSounds = ["terminal_beep_sound_1", "terminal_beep_sound_2", "terminal_beep_sound_3"];

    public const float HintPulseScale = 0.1f;
    public const float HintWobbleDegrees = 6f;
    public const float HintPeriod = 0.8f;
}
