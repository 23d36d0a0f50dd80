namespace Engine.Platform;

/// <summary>
/// The calendar time of the player's world (dates in saves, daily offers, "is today"). It reads the system
/// clock unless a run pins it, so a test can hold the date still across midnight.
/// </summary>
public static class WallClock
{
    private static DateTime? _pinnedUtc;

    public static DateTime UtcNow => _pinnedUtc ?? DateTime.UtcNow;

    /// <summary>Holds the clock at the given time (taken as UTC); null lets it follow the system clock again.</summary>
    public static void Pin(DateTime? utc) =>
        _pinnedUtc = utc is { } time ? DateTime.SpecifyKind(time, DateTimeKind.Utc) : null;
}
