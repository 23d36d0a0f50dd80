namespace CoreScripts.DataManagement.GameUtilitiesManagement;

public static class DateTimeExtensions
{
    /// <summary>Whether the calendar date is today's date in UTC.</summary>
    public static bool IsToday(this DateTime dateTime) => dateTime.Date == DateTime.UtcNow.Date;
}
