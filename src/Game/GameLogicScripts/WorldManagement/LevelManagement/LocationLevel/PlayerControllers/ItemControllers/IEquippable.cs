namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;

/// <summary>
/// A world object that can be handed to the player's equipment: a piece of furniture picked up to move,
/// a box or box stack, a cash counter, a seat slot's target. Catalogue items go in as they are.
/// </summary>
public interface IEquippable
{
    EquippableKind GetEquippableKind();
}
