using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.MopItem;

/// <summary>Hands holding the mop; the mop has no view of its own to hand over.</summary>
public sealed class MopHandsController : BaseHandsController
{
}
