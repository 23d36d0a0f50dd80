using Engine.Core;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;

/// <summary>Marks a collider that can be used from further away than arm's length.</summary>
public sealed class LongRaycastPoint : Component;
