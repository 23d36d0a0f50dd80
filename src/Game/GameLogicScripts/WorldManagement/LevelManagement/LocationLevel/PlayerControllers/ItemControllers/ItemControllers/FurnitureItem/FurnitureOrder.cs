using System.Numerics;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.FurnitureItem;

/// <summary>What a placing tool buys: the item with its chosen options, made from its template at a pose, paid under a reason; the player hears a refusal.</summary>
public readonly record struct FurnitureOrder(
    EntityTemplate Template,
    Vector3 Position,
    Quaternion Rotation,
    ItemBase Item,
    IReadOnlyDictionary<string, string> Selection,
    string MoneyReason,
    PlayerLogicComponent Player);
