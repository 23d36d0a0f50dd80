using System.Numerics;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;

/// <summary>Where a queued customer stands and what it faces; slot 0 is the customer being served.</summary>
public sealed record CashCounterQueuePosition(CashCounterLogicComponent Counter, Vector3 StandPoint, Vector3 LookPoint, int SlotIndex);
