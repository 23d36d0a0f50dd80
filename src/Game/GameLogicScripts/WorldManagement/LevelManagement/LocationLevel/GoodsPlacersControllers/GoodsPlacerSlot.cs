using CoreScripts.EntitySystem.TemplateProperties;
using Engine.Physics;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;

/// <summary>
/// One slot of a shelf, set up in its object template: the kind of placer it takes and the collider the
/// player aims at, whose pose is where the placer stands. The placer in it is known only at run time.
/// </summary>
public sealed class GoodsPlacerSlot
{
    public GoodsPlacerType PlacerType;

    public Collider? SlotCollider;

    [DataIgnore]
    public GoodsPlacerLogicComponent? Placer { get; set; }
}
