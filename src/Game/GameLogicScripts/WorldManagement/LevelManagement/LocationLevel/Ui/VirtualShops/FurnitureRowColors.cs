using Engine.Core;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.VirtualShops;

/// <summary>The colours a furniture catalogue paints its rows in.</summary>
public readonly record struct FurnitureRowColors(Color Title, Color TopBackgroundLine, Color Background, Color BackgroundLight, Color PriceBackground, Color PriceLabel);
