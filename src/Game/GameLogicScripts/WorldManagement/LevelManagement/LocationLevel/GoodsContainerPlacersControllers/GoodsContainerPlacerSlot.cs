using CoreScripts.EntitySystem.TemplateProperties;
using Engine.Physics;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainerPlacersControllers;

/// <summary>One slot of a rack: the stack kind it takes, the collider the player aims at (whose pose the stack takes), and its stack while the game runs.</summary>
public sealed class GoodsContainerPlacerSlot
{
    public GoodsContainerPlacerType PlacerType { get; set; }

    public Collider? SlotCollider { get; set; }

    public GoodsContainerPlacerLogicComponent? Placer { get; set; }
}
