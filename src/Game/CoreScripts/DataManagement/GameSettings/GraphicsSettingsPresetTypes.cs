namespace CoreScripts.DataManagement.GameSettings;

/// <summary>The graphics quality the player chose; Custom keeps the values as set. Stored as its number.</summary>
public enum GraphicsSettingsPresetTypes
{
    Low = 0,
    Medium = 1,
    High = 2,
    Ultra = 3,
    Custom = 4,
}
