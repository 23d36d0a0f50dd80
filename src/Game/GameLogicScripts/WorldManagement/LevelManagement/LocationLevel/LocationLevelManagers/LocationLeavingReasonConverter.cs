namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

/// <summary>The reason as the shop's save stores it; an unknown text reads as no reason.</summary>
public static class LocationLeavingReasonConverter
{
    public static string ToText(LocationLeavingReason reason) =>
        reason == LocationLeavingReason.EnteringRealty ? LocationLevelConstants.LeavingReasonRealtyText : LocationLevelConstants.LeavingReasonNoneText;

    public static LocationLeavingReason FromText(string? text) =>
        text == LocationLevelConstants.LeavingReasonRealtyText ? LocationLeavingReason.EnteringRealty : LocationLeavingReason.None;
}
