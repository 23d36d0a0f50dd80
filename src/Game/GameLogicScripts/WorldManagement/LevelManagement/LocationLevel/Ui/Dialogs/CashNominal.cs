namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>A banknote or a coin of the change dialog: its value in money units and its sprite.</summary>
public sealed record CashNominal(float Value, string SpriteKey);
