using Engine.Platform;

namespace CoreScripts.DataManagement.GameUtilitiesManagement;

public static class DateTimeExtensions
{
    /// <summary>Whether the calendar date is today's date in UTC, by the game's wall clock.</summary>
    public static bool IsToday(this DateTime dateTime) => dateTime.Date == WallClock.UtcNow.Date;
}
