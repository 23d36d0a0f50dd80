namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers.Seats;

/// <summary>How the player rests on a seat slot, which sets how far the view may turn there.</summary>
public enum SeatSlotType
{
    None = 0,
    Sit = 1,
    Lie = 2,
}
