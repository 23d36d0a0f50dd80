namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>Which HUD a location shows: the shop's or the apartment's.</summary>
public enum PlayerHudType
{
    Shop = 0,
    Realty = 1,
}
