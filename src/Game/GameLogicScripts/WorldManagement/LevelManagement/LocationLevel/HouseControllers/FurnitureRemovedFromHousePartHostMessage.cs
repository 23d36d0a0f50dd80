using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlacerControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

/// <summary>A door or window that left a slot of a house part.</summary>
public sealed record FurnitureRemovedFromHousePartHostMessage(HousePartObjectLogicComponent HousePart, PlacerDependentFurnitureLogicComponent Furniture);
