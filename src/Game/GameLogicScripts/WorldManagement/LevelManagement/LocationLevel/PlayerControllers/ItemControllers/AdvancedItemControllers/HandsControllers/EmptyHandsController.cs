namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;

/// <summary>Bare hands: for empty hands and for every tool that holds a world object rather than an item.</summary>
public sealed class EmptyHandsController : BaseHandsController;
