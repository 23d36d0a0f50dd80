namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;

/// <summary>One unit lying on the belt: its view and the cells it takes.</summary>
public sealed record CashCounterBeltItem(CashCounterBeltGoodsView View, CashCounterBeltGridRect Rect);
