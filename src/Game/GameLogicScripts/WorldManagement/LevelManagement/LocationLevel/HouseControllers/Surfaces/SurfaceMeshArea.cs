namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;

/// <summary>A rectangle of tiles. Along a boundary, width and height are signed extents to the opposite corner tile.</summary>
public readonly record struct SurfaceMeshArea(int X, int Y, int Width, int Height);
