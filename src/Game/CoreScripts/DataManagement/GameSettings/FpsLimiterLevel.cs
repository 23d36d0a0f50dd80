namespace CoreScripts.DataManagement.GameSettings;

/// <summary>How many screen refreshes each frame waits for. Stored as its number.</summary>
public enum FpsLimiterLevel
{
    NoLimit = 1,
    HalfRate = 2,
    ThirdRate = 3,
    QuarterRate = 4,
}
