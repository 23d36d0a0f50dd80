using CoreScripts.DataManagement.GameUtilitiesManagement;

namespace GameLogicScripts.WorldManagement.GameTimeManagement;

/// <summary>The clock's events, the keys of its save section and the localisation keys of its texts.</summary>
public static class GameTimeConstants
{
    public const string SaveSectionName = "GameTimeManagerSaveModel";

    public static readonly EventKey GameTimeChangedEvent = new("game_time_changed");
    public static readonly EventKey CurrentDayStateChangedEvent = new("current_day_state_changed");

    /// <summary>Raised with the new day's number.</summary>
    public static readonly EventKey<int> CurrentDayChangedEvent = new("current_day_changed");

    public const string CurrentDayKey = "current_day";
    public const string CurrentTimeKey = "current_time_since_start_of_day";
    public const string CurrentDayStateKey = "current_day_state";
    public const string Use12HourKey = "use_12h";

    /// <summary>The marks after a 12-hour time, looked up in the player's language.</summary>
    public const string AmMarkKey = "ui-time_am";
    public const string PmMarkKey = "ui-time_pm";

    /// <summary>The level whose older saves kept the day inside the location, and that save's section.</summary>
    public const string LegacyDayLevelTemplate = "shop_1";
    public const string LegacyDaySectionName = "GameTimeLevelLogicSaveModel";
}
