namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.EmptyHands;

/// <summary>Which press reached the empty hands: the main action button, or a tap on the screen.</summary>
public enum ActionType
{
    Main = 0,
    Additional = 1,
}
