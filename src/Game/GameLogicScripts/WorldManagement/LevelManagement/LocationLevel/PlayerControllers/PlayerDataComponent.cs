using CoreScripts.EntitySystem;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;

/// <summary>The HUD mode the held tool asked for last, and the HUD panel while it is open.</summary>
public sealed class PlayerDataComponent : EntityDataComponent
{
    [DataIgnore]
    public PlayerHudMode CurrentHudModeSetting { get; set; } = PlayerHudMode.Default;

    [DataIgnore]
    public UiPlayerHudPanel? HudPanel { get; set; }
}
