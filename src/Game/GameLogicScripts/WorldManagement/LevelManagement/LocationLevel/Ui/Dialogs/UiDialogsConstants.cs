using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>The game dialogs' names, parameters, announced texts and sounds.</summary>
public static class UiDialogsConstants
{
    /// <summary>Raised with the dialog's name once it has been shown.</summary>
    public static readonly EventKey<string> DialogShownEvent = new("dialog_shown");

    public const string NumPadDialogName = "NumPadDialog";

    /// <summary>Optional: the number pad's starting text.</summary>
    public static readonly ViewParamKey<string> InitValueParam = new("init_value");

    /// <summary>The value the number pad guides a new player towards.</summary>
    public static readonly ViewParamKey<float> TargetValueParam = new("target_value");

    public const string NumPadSubmitButtonName = "num_pad_submit_button";
    public const string ApplyPriceEditButtonName = "apply_price_edit_button";

    public const int NumPadMaxLength = 6;
    public const char NumPadSeparator = '.';

    public static readonly string[] KeySoundNames = ["terminal_beep_sound_1", "terminal_beep_sound_2", "terminal_beep_sound_3"];

    public const string ChangesAppliedKey = "ui-note_changes_applied";
    public const string NewLicenseKey = "ui-new_license";
    public const string NewEmployeeKey = "ui-new_employee";
    public const string NewStoreAreaKey = "ui-new_store_area";
    public const string NewStorageAreaKey = "ui-new_storage_area";

    /// <summary>A reward line's caption followed by the numbers of the rooms it names.</summary>
    public const string RewardLineFormat = "{0} {1}";
    public const string LevelNumberFormat = "{0}";
    public const string EnterRecommendedPriceKey = "ui-tut_enter_recommended_price";

    /// <summary>The tutorial steps at which the price dialog points at its edit and save buttons.</summary>
    public const int EditPriceTutorialStep = 620;
    public const int SavePriceTutorialStep = 650;
}
