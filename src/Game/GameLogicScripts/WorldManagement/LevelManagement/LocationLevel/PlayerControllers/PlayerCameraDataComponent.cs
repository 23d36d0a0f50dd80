using System.Numerics;
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Rendering;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerMovement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;

/// <summary>The player's two cameras, set in the object template, and whether they are on.</summary>
public sealed class PlayerCameraDataComponent : EntityDataComponent
{
    /// <summary>The centre of the view in viewport coordinates.</summary>
    public static readonly Vector3 CenterScreenPosition = new(0.5f, 0.5f, 0f);

    /// <summary>Carries both cameras; inactive until the player is restored.</summary>
    public GameObject? CamerasRoot { get; set; }

    public Camera? MainCamera { get; set; }

    public Camera? HandsCamera { get; set; }

    [DataIgnore]
    public bool ComponentEnabled { get; set; }

    [DataIgnore]
    public PlayerMovementLogicComponent? PlayerMovementLogicComponent { get; set; }
}
