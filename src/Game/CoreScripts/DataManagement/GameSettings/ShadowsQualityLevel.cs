namespace CoreScripts.DataManagement.GameSettings;

/// <summary>How much shadow the engine draws. Stored as its number.</summary>
public enum ShadowsQualityLevel
{
    Off = 0,
    Med = 1,
    High = 2,
    Max = 3,
}
