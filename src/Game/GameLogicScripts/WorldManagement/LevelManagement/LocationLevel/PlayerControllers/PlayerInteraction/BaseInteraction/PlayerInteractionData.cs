using System.Numerics;
using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;

/// <summary>Who started an interaction with which link of an entity, and where the look ray met it.</summary>
public sealed record PlayerInteractionData(EntityController PlayerEntity, string LinkId, Vector3 HitPoint);
