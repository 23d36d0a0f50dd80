using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.FurnitureViewSetItem;

/// <summary>Hands holding the colour refinisher; the common rig does all they need.</summary>
public sealed class FurnitureViewSetToolHandsController : BaseHandsController;
