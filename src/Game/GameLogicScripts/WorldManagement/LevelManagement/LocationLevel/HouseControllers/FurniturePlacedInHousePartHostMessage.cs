using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlacerControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

/// <summary>A door or window that took a slot of a house part.</summary>
public sealed record FurniturePlacedInHousePartHostMessage(HousePartObjectLogicComponent HousePart, PlacerDependentFurnitureLogicComponent Furniture);
