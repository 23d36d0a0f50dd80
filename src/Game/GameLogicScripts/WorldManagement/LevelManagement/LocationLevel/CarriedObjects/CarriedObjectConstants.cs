namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarriedObjects;

/// <summary>The fixed numbers of carried bodies.</summary>
public static class CarriedObjectConstants
{
    /// <summary>A body held in the player's hands: it neither blocks the player nor counts as an obstacle.</summary>
    public const int HeldObjectLayer = 19;
}
