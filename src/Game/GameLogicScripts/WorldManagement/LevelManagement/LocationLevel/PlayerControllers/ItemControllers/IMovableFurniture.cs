using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;

/// <summary>A placed piece of furniture as the empty hands see it: one that may be picked up to move it.</summary>
public interface IMovableFurniture
{
    bool CanMove();

    /// <summary>Hands the piece to the player's equipment when it may move; otherwise tells the player why not.</summary>
    bool TryPickUp(EntityController player);
}
