namespace CoreScripts.DataManagement.GameSettings;

/// <summary>How the house lighting follows the time of day. Stored as its number.</summary>
public enum DayNightLightMode
{
    Realistic = 0,
    Bright = 1,
}
