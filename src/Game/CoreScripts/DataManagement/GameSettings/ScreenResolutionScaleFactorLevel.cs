namespace CoreScripts.DataManagement.GameSettings;

/// <summary>The fraction of the screen's resolution the world is drawn at. Stored as its number.</summary>
public enum ScreenResolutionScaleFactorLevel
{
    Half = 0,
    ThreeQuarters = 1,
    NoScale = 2,
}
