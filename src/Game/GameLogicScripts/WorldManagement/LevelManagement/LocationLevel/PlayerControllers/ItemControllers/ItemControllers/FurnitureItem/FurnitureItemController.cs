/*
 * Lets the player place and buy copies of a catalogue item. SetItem looks up the template,
 * Activate builds the ghost and starts the solver, Tick moves the ghost to the solver's latest
 * candidate, and HandleCommand turns player commands into turns, option changes, grid changes or a
 * purchase. PlaceFurniture works on the solver's current candidate, which every turn and every
 * purchase resets. Deactivate undoes what Activate set up. The static helpers for rooms,
 * footprints and sound also serve the tool that moves placed pieces.
 */
using System.Numerics;
using CoreScripts;
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.TemplateProperties;
using CoreScripts.SoundManagement;
using Engine.Core;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DecorControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Rooms;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.FurnitureItem;

/// <summary>
/// A bought piece in the hands: its ghost finds a place in front of the player, turns, takes options, and
/// on confirmation the piece is created, paid for and placed; the tool stays in the hands for the next
/// copy, each bought anew. Nothing is paid for a piece that cannot be created.
/// </summary>
public sealed class FurnitureItemController : PlayerToolController
{
    private static readonly PlayerHudMode HudMode =
        new(PlayerHudModeCommon.Show, CrosshairMode.Circle, ScreenJoystickMode.Enabled, PlayerHudButtonsMode.FurnitureItem);

    // The options last chosen for each view-set tag, for the next piece of that tag in this run.
    private static readonly Dictionary<string, Dictionary<string, string>> RememberedViewSets = new(StringComparer.Ordinal);

    /// <summary>
    /// Owns the grid step; this tool changes it through the manager and then passes the result to
    /// the solver.
    /// </summary>
    private readonly FurnitureEquipmentManager _manager;
    private readonly PlayerInputLogicComponent? _input;
    /// <summary>
    /// Replaced on each activation; the empty default stands in when the template is missing.
    /// </summary>
    private FurnitureProperties _properties = new();
    /// <summary>
    /// Fetched anew on each activation, since it belongs to the current level and the tool can
    /// outlive one activation.
    /// </summary>
    private HouseLevelLogicController? _house;

    /// <summary>
    /// The remembered options are static and would otherwise outlast the controller, so their
    /// clearing is handed to the registry. Field initialisers run before this body, so the
    /// dictionary already exists.
    /// </summary>
    static FurnitureItemController() => GameStatics.Registry.Register(RememberedViewSets.Clear);

    /// <summary>
    /// One solver serves every activation: Begin and End mark out each use of it.
    /// </summary>
    public FurnitureItemController(EntityController player, FurnitureEquipmentManager manager)
        : base(player)
    {
        _manager = manager;
        _input = player.GetLogicComponent<PlayerInputLogicComponent>();
        Solver = new FurniturePlacementSolver(Camera, Movement);
    }

    public ItemBase Item { get; private set; } = ItemBase.Null;

    /// <summary>Looked up when the item is set.</summary>
    public EntityTemplate? EntityTemplate { get; set; }

    public FurniturePlacementSolver Solver { get; }

    public FurnitureTemplateController? Preview { get; private set; }

    /// <summary>Created, posed and kept for saving, or none when the template cannot be instantiated; the caller restores it when it is set up.</summary>
    public static EntityController? SpawnFurnitureEntity(EntityTemplate template, Vector3 position, Quaternion rotation) =>
        FurniturePurchase.Spawn(template, position, rotation);

    /// <summary>The entity of the hit object when other furniture can stand on it, else none.</summary>
    public static EntityController? GetFurnitureEntity(Transform? hit) =>
        FurniturePlacementSolver.EntityOf(hit) is { } entity && entity.GetLogicInterface<IFurnitureParent>() is not null ? entity : null;

    /// <summary>The room of the piece it will stand on, else of what was hit; none is logged.</summary>
    public static RoomLogicComponent? FindRoom(Transform? hit, EntityController? parent)
    {
        // The parent's room wins over the hit object's. A parent that is not part of a room is
        // logged, and the search goes on with the hit object instead of stopping.
        if (parent is not null)
        {
            if (parent.GetLogicInterface<IRoomPart>() is { } parentPart)
            {
                return parentPart.GetRoom();
            }

            Log.Error(FurnitureItemConstants.MissingRoomPartOnFurnitureMessage, parent.Name);
        }

        if (FurniturePlacementSolver.EntityOf(hit)?.GetLogicInterface<IRoomPart>() is { } part)
        {
            return part.GetRoom();
        }

        // A null room is not yet a refusal: IsRoomAllowed still lets through a piece that requires
        // no particular room type.
        Log.Error(FurnitureItemConstants.NoParentRoomMessage, hit?.GameObject.Name ?? string.Empty);
        return null;
    }

    /// <summary>A piece for any room goes anywhere, even outside every room; otherwise the room's template must be of its kind.</summary>
    public static bool IsRoomAllowed(RoomType required, RoomLogicComponent? room, HouseLevelLogicController? house) =>
        required == RoomType.None || (room is not null && house?.FindRoomTemplate(room.GetRoomId())?.RoomType == required);

    /// <summary>A new footprint turned as the piece, testing its own preview's bounds on the layers its kind minds.</summary>
    public static FurniturePlacementFootprint CreateFootprint(FurnitureProperties properties, FurnitureTemplateController preview) => new()
    {
        LayerMask = properties.FurnitureType == FurnitureType.Carpet ? FurniturePlacementFootprint.CarpetLayerMask : FurniturePlacementFootprint.DefaultLayerMask,
        Boxes = [FurnitureFootprintBox.FromPreview(preview, Vector3.Zero, Quaternion.Identity)],
    };

    public static void PlayFurnitureSound(string sound) =>
        GameManager.GetInstance().GetSoundManager().PlaySound(SoundSource2DType.GameFx, sound, loop: false);

    /// <summary>
    /// Has to run before Activate, which reads the template found here for the properties and the
    /// ghost.
    /// </summary>
    public void SetItem(ItemBase item)
    {
        Item = item ?? ItemBase.Null;
        EntityTemplate = EntityTemplatesDatabase.GetInstance().GetTemplate(Item.Info.LinkedEntityTemplateName);
    }

    public void Activate()
    {
        Hands.SelectHands<EmptyHandsController>();
        Listen<AcceptCommand>();
        Listen<RotateByAngleCommand>();
        Listen<RotateStepCommand>();
        Listen<CancelCommand>();
        Listen<SelectViewSetOptionCommand>();
        Listen<SelectGridSizeCommand>();
        // Read before the ghost is made, because the footprint's layers and the solver's required
        // surface both come from these properties.
        _properties = EntityTemplate?.GetProperties<FurnitureProperties>() ?? new FurnitureProperties();
        _house = LocationLevelManager.GetCurrent()?.GetController<HouseLevelLogicController>();
        Preview = CreatePreview();
        // Without a ghost there is nothing to measure, so the solver is not started, and Tick
        // returns at once.
        if (Preview is not null)
        {
            Solver.Begin(Preview, CreateFootprint(_properties, Preview), _properties.RequiredSurface, _manager.GetGridSize());
        }

        Solver.Obstacles = LocationLevelManager.GetCurrent()?.GetController<FurnitureObstacleManager>();
        Solver.Obstacles?.ShowAllObstacles();
        Interaction.StartCheckingUseObject(InteractionCategory.Undefined);
        Interaction.SetAvailableActionType(PlayerActionType.None);
        PlayFurnitureSound(SoundNames.PickUpFurnitureSound);
        Solver.ResetCandidates();
        // Only pieces that may stand on a floor-like surface are turned to the player's view, to
        // the nearest quarter plus a half turn. A view yaw of 100 is 1.11 quarters, rounded to 1,
        // so 90 + 180 = 270 is added to the footprint's own angle before wrapping. Exact halves
        // round to the even quarter: 45 gives 0 and 135 gives 2.
        if ((_properties.RequiredSurface & FurniturePlacementSolver.FloorLike) != 0)
        {
            var quarter = MathF.Round(Movement.GetViewEulerAngles().Y / 90f);
            Solver.Footprint.Angle = FurniturePlacementFootprint.Wrap((quarter * 90f) + 180f + Solver.Footprint.Angle);
        }

        // An item without view sets sends an empty list, so the input offers no groups left from
        // an earlier piece.
        _input?.SetViewSetOptionGroups(Item.HasProperty<FurnitureViewSetProperties>() ? Item.GetProperty<FurnitureViewSetProperties>()!.GroupKeys : []);
        // The choices are shared by tag, so a different item with the same tag starts with them
        // too. The ghost must exist by now, since they are applied to it.
        if (ViewSetTag() is { Length: > 0 } tag && RememberedViewSets.TryGetValue(tag, out var remembered))
        {
            Preview?.ApplyViewSetSelection(remembered);
        }

        if (Preview is not null)
        {
            // The target alone would leave the ghost gliding in from where the template was
            // created; the snap puts it there at once.
            Preview.SetTargetPose(Solver.FloatingPosition(), FurniturePlacementSolver.Rotate(Solver.Footprint.Angle, Vector3.UnitY));
            Preview.SnapToTargetPose();
        }

        IsActive = true;
        PlayerLogic.SetHudMode(HudMode);
        PlayerLogic.ShowActionHint(LocalizationTable.Get(FurnitureItemConstants.PlaceFurnitureHint), PlayerActionType.None);
    }

    public void Deactivate()
    {
        StopListening();
        // The choices live in the ghost, so they are saved before DestroyTemplate below. An item
        // with no tag, or with no ghost, saves nothing.
        if (ViewSetTag() is { Length: > 0 } tag && Preview is not null)
        {
            RememberedViewSets[tag] = Preview.GetViewSetSelection();
        }

        PlayerLogic.HideActionHint();
        _input?.SetViewSetOptionGroups([]);
        // Hidden before the reference is dropped on the next line, which is the only hold this
        // tool has on the obstacles.
        Solver.Obstacles?.HideAllObstacles();
        Solver.Obstacles = null;
        IsActive = false;
        Preview?.DestroyTemplate();
        Solver.End();
        Interaction.StopCheckingUseObject();
        Preview = null;
    }

    public void Tick(float deltaTime)
    {
        if (Preview is null)
        {
            return;
        }

        // Solving comes first, so the ghost moves towards this frame's target and not the one
        // before.
        Solver.SolvePlacement(deltaTime);
        Preview.UpdateInterpolation(deltaTime);
    }

    public override void HandleCommand(IActionCommand command)
    {
        switch (command)
        {
            case AcceptCommand:
                PlaceFurniture();
                break;
            case RotateByAngleCommand rotate:
                // The turn is relative: an angle of 30 with a command of 15 becomes 45, then
                // wrapped.
                Solver.Footprint.Angle = FurniturePlacementFootprint.Wrap(Solver.Footprint.Angle + rotate.Angle);
                TurnedByPlayer();
                break;
            case RotateStepCommand step:
                Solver.Footprint.RotateStep(step.Right);
                TurnedByPlayer();
                break;
            case CancelCommand:
                // Cancelling asks the equipment to drop the item instead of calling Deactivate
                // directly, so the tool does not shut itself down behind the equipment's back.
                Equipment.UnequipItem();
                break;
            // The pattern also requires a choice, so a command without one is ignored. Any
            // non-zero Forward cycles forwards and zero cycles backwards.
            case SelectViewSetOptionCommand { Choice: { } choice }:
                Preview?.CycleViewSetOption(choice.GroupKey, choice.Forward != 0);
                break;
            case SelectGridSizeCommand grid:
                _manager.SetGridSizeIndex(grid.GridSizeIndex);
                // The step is read back from the manager because the index may have been clamped:
                // a request for 9 is stored as 4 and gives 1 metre.
                Solver.SetGridStep(_manager.GetGridSize());
                break;
        }
    }

    public string GetSelectedViewSetOption(string groupKey) => Preview?.GetSelectedOption(groupKey) ?? string.Empty;

    public IReadOnlyDictionary<string, string> GetSelectedViewSetOptions() =>
        Preview?.GetViewSetSelection() ?? new Dictionary<string, string>(StringComparer.Ordinal);

    /// <summary>
    /// Every refusal is checked before any money moves: the place, the room, then the piece is created and
    /// checked, and only then paid for; a purchase the wallet refuses takes the new piece away again.
    /// </summary>
    public void PlaceFurniture()
    {
        var current = Solver.Current;
        // The order matters: the overlap test runs last, and only for a candidate already on a
        // valid surface. It is repeated at confirmation so the decision does not rest on an older
        // result.
        if (EntityTemplate is null || !current.IsOnValidSurface || !TestCurrent())
        {
            PlayerLogic.ShowNotification(LocalizationTable.Get(FurnitureItemConstants.CantPlaceHereText));
            return;
        }

        // Null when the surface hit is not furniture that can carry other pieces; the new piece
        // then gets no parent.
        var parent = GetFurnitureEntity(current.HitTransform);
        var room = FindRoom(current.HitTransform, parent);
        if (!IsRoomAllowed(_properties.RequiredRoomType, room, _house))
        {
            PlayerLogic.ShowNotification(LocalizationTable.Get(FurnitureItemConstants.InvalidRoomText));
            return;
        }

        // One reading of the options serves both the order and the settling of the piece, so the
        // two cannot differ.
        var selection = GetSelectedViewSetOptions();
        var order = new FurnitureOrder(EntityTemplate, current.Position, current.Rotation, Item, selection, EconomyConstants.FurnitureMoneyConsumerReason, PlayerLogic);
        // A null result covers both a piece that could not be created and a purchase that failed.
        // The method then stops before the event, the parent and the room are touched, and the
        // ghost keeps its candidate.
        if (FurniturePurchase.TryBuy<FurnitureLogicComponent>(order, FurnitureItemConstants.CantSpawnFurnitureEntityMessage, FurnitureItemConstants.MissingFurnitureLogicMessage) is not { } furniture)
        {
            return;
        }

        EventBus.Raise(FurnitureItemConstants.FurniturePurchasedEvent, Item.GetName());
        furniture.SetParentObject(parent);
        furniture.SetTemplateItem(Item);
        FurniturePurchase.Settle(furniture.Entity, selection, linksRoom: true, room);
        // The new copy now stands where the candidate was, so the candidate is dropped and the
        // ghost shown as invalid until the solver finds another place. The tool itself stays
        // active.
        Solver.ResetCandidates();
        Preview?.SetPlacementValid(false);
    }

    private bool TestCurrent()
    {
        // The test writes its result into the candidate, which is why IsFree is read only
        // afterwards.
        Solver.Footprint.TestCandidate(Solver.Current);
        return Solver.Current.IsFree;
    }

    /// <summary>A turn always shows red until the solver has tested the new angle.</summary>
    private void TurnedByPlayer()
    {
        Solver.Current.Reset();
        Preview?.SetPlacementValid(false);
    }

    /// <summary>
    /// Null without view sets. Callers ask for a length above zero, so a null tag and an empty one
    /// both mean that nothing is remembered or restored.
    /// </summary>
    private string? ViewSetTag() => Item.HasProperty<FurnitureViewSetProperties>() ? Item.GetProperty<FurnitureViewSetProperties>()!.Tag : null;

    /// <summary>
    /// Null when the template is missing, cannot be instantiated or carries no furniture
    /// controller. Initialize runs before the ghost is handed out, ahead of the reading of its
    /// bounds for the footprint.
    /// </summary>
    private FurnitureTemplateController? CreatePreview()
    {
        var preview = EntityTemplate is null ? null : ResourcePathsManager.InstantiateTemplate(EntityTemplate.PlacementTemplateKey)?.GetComponent<FurnitureTemplateController>();
        preview?.Initialize();
        return preview;
    }
}
