namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;

/// <summary>A view-set group of the item and the way to step it: a non-zero <see cref="Forward"/> steps to the next option, zero to the previous one, wrapping around.</summary>
public sealed record ViewSetOptionChoice(string GroupKey, int Forward);
