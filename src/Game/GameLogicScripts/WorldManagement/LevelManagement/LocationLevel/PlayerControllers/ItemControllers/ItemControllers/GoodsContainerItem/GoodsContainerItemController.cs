/*
 * Runs the tool for a carried goods box as a state machine whose states are built once in the
 * constructor and share this controller's box, level controllers and camera helpers. Activate
 * enters the take state, Tick passes frame time to the current state, and HandleCommand turns
 * button commands into interaction types that the state receives as a press or a release. States
 * move on through SwitchItemState, which exits the old state, enters the new one and announces the
 * change. The box has to be set before Activate, because the take state measures it on entry.
 */
using System.Numerics;
using CoreScripts.EntitySystem;
using CoreScripts.SoundManagement;
using Engine.Core;
using Engine.Physics;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainerPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.GoodsContainerItem;

/// <summary>
/// The box of goods in the player's hands: it is lifted into the hands, then stocks a shelf one unit per
/// press, takes units back, goes onto a rack or into a trash can, or is thrown with a charged throw. It
/// tells the HUD what it can do on what the player aims at. The player's hands are the box's loader.
/// </summary>
public sealed class GoodsContainerItemController : PlayerToolController, IGoodsContainerLoader
{
    private static readonly PlayerHudMode HudMode =
        new(PlayerHudModeCommon.Show, CrosshairMode.Circle, ScreenJoystickMode.Enabled, PlayerHudButtonsMode.GoodsContainerItem);

    private readonly GoodsContainerEquipmentManager _manager;
    private readonly List<GoodsContainerItemState> _states;
    /// <summary>
    /// Null until the first Activate; Deactivate leaves it set, so a put-away tool still reports
    /// its last state.
    /// </summary>
    private GoodsContainerItemState? _currentState;

    public GoodsContainerItemController(EntityController player, GoodsContainerEquipmentManager manager)
        : base(player)
    {
        _manager = manager;
        // Without a current location level both lookups give null, and the code that uses them has
        // to cope with that.
        var location = LocationLevelManager.GetCurrent();
        GoodsPlacers = location?.GetController<GoodsPlacersLevelLogicController>();
        ContainerPlacers = location?.GetController<GoodsContainerPlacersLevelLogicController>();
        // GetItemState searches this list by type, so a state missing from it can never be entered
        // through SwitchItemState<T>.
        _states =
        [
            new GoodsContainerTakeState(this),
            new GoodsContainerHoldState(this),
            new GoodsContainerPlaceGoodsState(this),
            new GoodsContainerGrabGoodsState(this),
            new GoodsContainerDropState(this),
            new GoodsContainerPlaceContainerState(this),
            new GoodsContainerThrowInTrashState(this),
        ];
    }

    public GoodsPlacersLevelLogicController? GoodsPlacers { get; }

    public GoodsContainerPlacersLevelLogicController? ContainerPlacers { get; }

    public GoodsContainerItemState? CurrentState => _currentState;

    /// <summary>The carried box; it may have been destroyed since (thrown into a trash can).</summary>
    public GoodsContainerLogicComponent? GetGoodsContainer() => Box;

    public void SetGoodsContainer(GoodsContainerLogicComponent? box) => Box = box;

    public GoodsContainerLogicComponent? Box { get; private set; }

    public void Activate()
    {
        PlayerLogic.SetHudMode(HudMode);
        Hands.SelectHands<EmptyHandsController>();
        // A missing or destroyed box is not taken, yet the activation goes on and still enters the
        // take state.
        if (Box is { IsDestroyed: false } box)
        {
            box.TakeIntoHands(this);
        }

        Listen<ThrowContainerInTrashCommand>();
        Listen<PlaceGoodsContainerCommand>();
        Listen<DropGoodsContainerCommand>();
        Listen<PlaceGoodsCommand>();
        Listen<GrabGoodsCommand>();
        // Assigned directly instead of through SwitchItemState: the state left over from the last
        // use gets no Exit, and the take state is entered even when it was already the current
        // one.
        _currentState = GetItemState<GoodsContainerTakeState>();
        _currentState?.Enter();
        // The place states recognise a slot by the collider the crosshair ray hits, so the slots'
        // colliders must be on while the tool is in use; Deactivate turns them off again.
        GoodsPlacers?.SetSlotCollidersEnabled(true);
        ContainerPlacers?.SetSlotCollidersEnabled(true);
        IsActive = true;
        RaiseStateChanged();
    }

    /// <summary>The current state is not left: a box still in the hands just falls where it is.</summary>
    public void Deactivate()
    {
        PlayerLogic.ResetActionProgress(true);
        StopListening();
        GoodsPlacers?.SetSlotCollidersEnabled(false);
        ContainerPlacers?.SetSlotCollidersEnabled(false);
        // A box that is destroyed, or whose entity is already waiting to be, is left alone; this
        // is the case after a throw into the trash.
        if (Box is { IsDestroyed: false, Entity.IsDestroyRequested: false } box)
        {
            box.DropIfInHands();
        }

        IsActive = false;
    }

    public void Tick(float deltaTime)
    {
        if (IsActive)
        {
            _currentState?.Tick(deltaTime);
        }
    }

    public override void HandleCommand(IActionCommand command)
    {
        var type = command switch
        {
            PlaceGoodsCommand => GoodsContainerItemInteractionType.PlaceGoods,
            GrabGoodsCommand => GoodsContainerItemInteractionType.GrabGoods,
            PlaceGoodsContainerCommand => GoodsContainerItemInteractionType.PlaceContainer,
            DropGoodsContainerCommand => GoodsContainerItemInteractionType.DropContainer,
            ThrowContainerInTrashCommand => GoodsContainerItemInteractionType.ThrowContainerInTrash,
            _ => GoodsContainerItemInteractionType.None,
        };
        // Three cases are ignored: a command outside the list above, one that carries no pressed
        // or released value, and input that arrives before the first activation.
        if (type == GoodsContainerItemInteractionType.None || command is not PressedCommand pressed || _currentState is null)
        {
            return;
        }

        if (pressed.Pressed)
        {
            _currentState.OnButtonPressed(type);
        }
        else
        {
            _currentState.OnButtonReleased(type);
        }
    }

    public void SetAvailableInteractionType(GoodsContainerItemInteractionType type) => _manager.SetAvailableInteractionType(type);

    public GoodsContainerItemInteractionType GetAvailableInteractionType() => _manager.GetAvailableInteractionType();

    /// <summary>
    /// Enter may itself switch again, as the place state does on a refusal. The field is therefore
    /// set before Enter, so the nested call exits the right state. Both calls then raise the event
    /// with the final state: a refused placement announces the hold state twice and the place state
    /// not at all.
    /// </summary>
    public void SwitchItemState(GoodsContainerItemState state)
    {
        // Switching to the state already running does nothing: it is neither exited nor entered
        // again, and no event is raised.
        if (ReferenceEquals(state, _currentState))
        {
            return;
        }

        _currentState?.Exit();
        _currentState = state;
        state.Enter();
        RaiseStateChanged();
    }

    public void SwitchItemState<T>() where T : GoodsContainerItemState
    {
        if (GetItemState<T>() is { } state)
        {
            SwitchItemState(state);
        }
    }

    public T? GetItemState<T>() where T : GoodsContainerItemState
    {
        // The first match wins. With no match the error is logged and null is returned, so
        // SwitchItemState<T> leaves the current state running.
        foreach (var state in _states)
        {
            if (state is T match)
            {
                return match;
            }
        }

        Log.Error(GoodsContainerItemConstants.UnregisteredStateError, typeof(T).FullName);
        return null;
    }

    /// <summary>What lies under the crosshair within the tool's reach, triggers left out.</summary>
    public bool Raycast(out RaycastHit hit) =>
        Camera.RaycastFromScreenCenter(out hit, GoodsContainerItemConstants.RayDistance, GoodsContainerItemConstants.TargetLayerMask, ignoreTriggers: true);

    /// <summary>The box's top centre in its own space: where it is held from.</summary>
    public Vector3 TopCentreOffset()
    {
        // With no box the bounds are the default ones. For a box centred at (0, 0.2, 0) with a
        // vertical half-size of 0.2 the result is (0, 0.4, 0).
        var bounds = Box?.GetBounds() ?? default;
        return bounds.Center + new Vector3(0f, bounds.Extents.Y, 0f);
    }

    public Transform? CameraTransform => Camera.GetMainCamera()?.Transform;

    /// <summary>The pose that puts the box's top centre at the hold offset in front of the camera.</summary>
    public (Vector3 Position, Quaternion Rotation) HoldPose(Vector3 topCentreOffset)
    {
        // The box takes on the camera's rotation, so its own axes match the camera's and the
        // offset can be subtracted in camera space. Were the hold offset (0, -0.3, 1) and the top
        // centre (0, 0.4, 0), the box's origin would go to (0, -0.7, 1) before the change to world
        // space. Without a camera the pose is the world origin, unrotated.
        var camera = CameraTransform;
        return camera is null
            ? (Vector3.Zero, Quaternion.Identity)
            : (camera.TransformPoint(GoodsContainerItemConstants.HoldOffset - topCentreOffset), camera.Rotation);
    }

    /// <summary>
    /// Snaps the box to the hold pose with no smoothing, so a state calls it on each tick to follow
    /// the camera, passing the offset it measured once on entry.
    /// </summary>
    public void KeepInHands(Vector3 topCentreOffset)
    {
        if (Box is { IsDestroyed: false } box)
        {
            var (position, rotation) = HoldPose(topCentreOffset);
            box.Entity.CachedTransform.SetPositionAndRotation(position, rotation);
        }
    }

    public static void PlaySound(string name) =>
        GameManager.GetInstance().GetSoundManager().PlaySound(SoundSource2DType.GameFx, name, loop: false);

    private void RaiseStateChanged()
    {
        if (_currentState is not null)
        {
            CoreScripts.DataManagement.GameUtilitiesManagement.EventBus.Raise(GoodsContainerItemConstants.StateChangedEvent, _currentState);
        }
    }
}
