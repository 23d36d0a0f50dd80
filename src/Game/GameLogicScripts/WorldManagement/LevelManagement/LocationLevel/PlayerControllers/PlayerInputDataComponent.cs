using System.Numerics;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.EntitySystem;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerMovement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;

/// <summary>What the player's input holds between frames: the keys down and the last value of every stick.</summary>
public sealed class PlayerInputDataComponent : EntityDataComponent
{
    public const int ForwardMoveStateCode = 2;
    public const int BackwardMoveStateCode = 4;
    public const int LeftMoveStateCode = 8;
    public const int RightMoveStateCode = 16;

    public const float RepeatInterval = 0.25f;

    /// <summary>Degrees per unit of the touch look stick, per axis; y is turned so that up looks up.</summary>
    public static readonly Vector2 TouchPadRotationSpeed = new(360f, -360f);

    /// <summary>Degrees per second of the gamepad's right stick held fully over, per axis.</summary>
    public static readonly Vector2 NormalRotationSpeed = new(1800f, -1800f);

    [DataIgnore]
    public PlayerMovementLogicComponent? PlayerMovementLogicComponent { get; set; }

    [DataIgnore]
    public bool ControlActive { get; set; }

    [DataIgnore]
    public int KeyboardKeyPressedFlags { get; set; }

    [DataIgnore]
    public Vector2 KeyboardInputValue { get; set; }

    [DataIgnore]
    public Vector2 TouchLeftStickInputValue { get; set; }

    [DataIgnore]
    public Vector2 TouchRightStickInputValue { get; set; }

    [DataIgnore]
    public Vector2 GamePadLeftStickInputValue { get; set; }

    [DataIgnore]
    public Vector2 GamePadRightStickInputValue { get; set; }

    /// <summary>The view-set groups that the arrow keys step through; none until a tool names them.</summary>
    [DataIgnore]
    public IReadOnlyList<string> ViewSetOptionGroups { get; set; } = [];

    [DataIgnore]
    public int SelectedViewSetOptionGroup { get; set; }

    /// <summary>Repeats the goods commands while their key is held.</summary>
    [DataIgnore]
    public RepeatingTask TimeTask { get; } = new(RepeatInterval, int.MaxValue, 1f, null);
}
