/*
 * Moves a piece that already stands in the level. SetFurniture puts the piece into move mode,
 * Activate builds a ghost with everything it carries and starts the solver, and Tick solves, moves
 * the ghost and draws the marks of the old place. Place checks the candidate, relinks the room and
 * parent, moves the real piece and then unequips. Deactivate takes the piece out of move mode and
 * destroys the ghost, after a cancel as after a move. Room, footprint and sound helpers come from
 * FurnitureItemController.
 */
using System.Numerics;
using CoreScripts.DataManagement;
using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.Lod;
using CoreScripts.EntitySystem.TemplateProperties;
using CoreScripts.SoundManagement;
using Engine.Core;
using Engine.Localization;
using Engine.Rendering;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DecorControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers.ViewSets;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlacerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.FurnitureItem;

/// <summary>
/// A placed piece picked up to move: the piece stays where it was, out of the placement tests, while a
/// ghost of it and of what stands on it follows the same solver as a new piece; its old place is marked.
/// On confirmation it jumps to the new place with everything on it; a cancel leaves it as it was.
/// </summary>
public sealed class FurnitureMoveItemController : PlayerToolController
{
    private static readonly PlayerHudMode HudMode =
        new(PlayerHudModeCommon.Show, CrosshairMode.Circle, ScreenJoystickMode.Enabled, PlayerHudButtonsMode.FurnitureMove);

    private readonly FurnitureEquipmentManager _manager;
    /// <summary>
    /// Filled once per activation from the ghost's meshes, drawn each Tick and cleared in
    /// Deactivate.
    /// </summary>
    private readonly FurnitureMoveModeMeshDrawer _drawer = new();
    private FurnitureProperties _properties = new();
    private HouseLevelLogicController? _house;

    public FurnitureMoveItemController(EntityController player, FurnitureEquipmentManager manager)
        : base(player)
    {
        _manager = manager;
        Solver = new FurniturePlacementSolver(Camera, Movement);
    }

    /// <summary>
    /// Set from SetFurniture until Deactivate. Null makes Place refuse and makes Activate start
    /// without a ghost.
    /// </summary>
    public FurnitureLogicComponent? Furniture { get; private set; }

    public FurniturePlacementSolver Solver { get; }

    public FurnitureTemplateController? Preview { get; private set; }

    public FurnitureMoveModeMeshDrawer Drawer => _drawer;

    /// <summary>The piece and everything on it step off the placement tests at once, so the aim never finds them.</summary>
    public void SetFurniture(FurnitureLogicComponent furniture)
    {
        Furniture = furniture;
        // Paired with ExitMoveMode in Deactivate; a piece set here without a later Deactivate
        // would stay out of the placement tests.
        furniture.EnterMoveMode();
    }

    public void Activate()
    {
        PlayerLogic.SetHudMode(HudMode);
        Hands.SelectHands<EmptyHandsController>();
        Listen<AcceptCommand>();
        Listen<RotateByAngleCommand>();
        Listen<RotateStepCommand>();
        Listen<CancelCommand>();
        Listen<SelectGridSizeCommand>();
        // Taken from the placed entity's own template, as there is no catalogue item during a
        // move.
        _properties = Furniture?.Entity.Template?.GetProperties<FurnitureProperties>() ?? new FurnitureProperties();
        _house = LocationLevelManager.GetCurrent()?.GetController<HouseLevelLogicController>();
        // Needs both a piece and its ghost. Otherwise Preview stays null, the solver is not
        // started and Tick does nothing.
        if (Furniture is not null && CreatePreview(Furniture) is { } preview)
        {
            Preview = preview;
            // BuildFootprint also attaches the ghosts of carried pieces, doors and windows, so it
            // must run before CollectMeshes for the marks to show them as well.
            Solver.Begin(preview, BuildFootprint(Furniture, preview), _properties.RequiredSurface, _manager.GetGridSize());
            _drawer.Begin(CollectMeshes(preview));
        }

        Solver.Obstacles = LocationLevelManager.GetCurrent()?.GetController<FurnitureObstacleManager>();
        Solver.Obstacles?.ShowAllObstacles();
        Interaction.StartCheckingUseObject(InteractionCategory.Undefined);
        Interaction.SetAvailableActionType(PlayerActionType.None);
        FurnitureItemController.PlayFurnitureSound(SoundNames.PickUpFurnitureSound);
        // Old candidates go before the first Tick, so a confirmation cannot use a place found for
        // another piece.
        Solver.ResetCandidates();
        IsActive = true;
        PlayerLogic.ShowActionHint(LocalizationTable.Get(FurnitureItemConstants.MoveFurnitureHint), PlayerActionType.None);
    }

    public void Deactivate()
    {
        StopListening();
        PlayerLogic.HideActionHint();
        Solver.Obstacles?.HideAllObstacles();
        Solver.Obstacles = null;
        // Runs for a cancel and for a finished move alike, bringing the piece back into the
        // placement tests. Clearing the field afterwards keeps a second Deactivate from leaving
        // move mode twice.
        Furniture?.ExitMoveMode();
        Furniture = null;
        IsActive = false;
        Preview?.DestroyTemplate();
        Preview = null;
        // Ends the solver's session with the destroyed ghost, so the next Activate can begin with
        // another piece.
        Solver.End();
        _drawer.Clear();
        Interaction.StopCheckingUseObject();
    }

    public void Tick(float deltaTime)
    {
        if (Preview is null)
        {
            return;
        }

        Solver.SolvePlacement(deltaTime);
        Preview.UpdateInterpolation(deltaTime);
        // Drawn on every tick, as the marks are not objects in the scene; once ticking stops they
        // are no longer drawn.
        _drawer.Draw();
    }

    /// <summary>Unlike placing, a turn leaves the preview's tint to the next test.</summary>
    public override void HandleCommand(IActionCommand command)
    {
        switch (command)
        {
            case AcceptCommand:
                Place();
                break;
            case RotateByAngleCommand rotate:
                Solver.Footprint.Angle = FurniturePlacementFootprint.Wrap(Solver.Footprint.Angle + rotate.Angle);
                // The candidate was tested at the old angle, so it cannot be confirmed after a
                // turn until the solver finds a new one.
                Solver.Current.Reset();
                break;
            case RotateStepCommand step:
                Solver.Footprint.RotateStep(step.Right);
                Solver.Current.Reset();
                break;
            case CancelCommand:
                Equipment.UnequipItem();
                break;
            case SelectGridSizeCommand grid:
                _manager.SetGridSizeIndex(grid.GridSizeIndex);
                // Goes through the manager first, which clamps and saves the index, so the solver
                // gets the step actually in force.
                Solver.SetGridStep(_manager.GetGridSize());
                break;
        }
    }

    public void Place()
    {
        // Checked again at confirmation, because whether the piece can move may have changed since
        // it was picked up.
        if (Furniture is not { } furniture || !furniture.CanMove())
        {
            PlayerLogic.ShowNotification(LocalizationTable.Get(FurnitureConstants.CantMoveItemText));
            return;
        }

        var current = Solver.Current;
        if (!current.IsOnValidSurface)
        {
            PlayerLogic.ShowNotification(LocalizationTable.Get(FurnitureItemConstants.CantPlaceHereText));
            return;
        }

        // The overlap test runs on the very candidate the piece will take, and its answer is read
        // from IsFree. It comes after the surface check, so a candidate without a valid surface is
        // refused untested.
        Solver.Footprint.TestCandidate(current);
        if (!current.IsFree)
        {
            PlayerLogic.ShowNotification(LocalizationTable.Get(FurnitureItemConstants.CantPlaceHereText));
            return;
        }

        var parent = FurnitureItemController.GetFurnitureEntity(current.HitTransform);
        var room = FurnitureItemController.FindRoom(current.HitTransform, parent);
        // A move follows the same room rule as a purchase: a piece that requires a certain room
        // type cannot be carried into another type or outside the rooms.
        if (!FurnitureItemController.IsRoomAllowed(_properties.RequiredRoomType, room, _house))
        {
            PlayerLogic.ShowNotification(LocalizationTable.Get(FurnitureItemConstants.InvalidRoomText));
            return;
        }

        // The refusals are all behind this point; from here on the real piece changes, with its
        // room and parent updated before its pose.
        FurniturePurchase.LinkRoom(furniture.Entity, room);
        // Parent is null when the new place is not on furniture, so a piece taken off a table no
        // longer counts as standing on it.
        furniture.SetParentObject(parent);
        furniture.MoveTo(current.Position, current.Rotation);
        // The piece jumps to its new place, so its level of detail is refreshed at once instead of
        // staying as chosen for the old one.
        furniture.Entity.RaiseMessage(LodMessages.ForceUpdateLodState);
        FurnitureItemController.PlayFurnitureSound(SoundNames.PlaceFurnitureSound);
        Solver.ResetCandidates();
        Preview?.SetPlacementValid(false);
        // Unlike placing a bought piece, one confirmation ends the tool, since there is only this
        // one piece to move.
        Equipment.UnequipItem();
    }

    /// <summary>
    /// Makes a ghost in the pose and with the options of a placed piece; it serves the moved piece
    /// and those standing on it. Null when there is no template key, no instance or no furniture
    /// controller on it.
    /// </summary>
    private static FurnitureTemplateController? CreatePreview(FurnitureLogicComponent furniture)
    {
        var key = furniture.Entity.Template?.PlacementTemplateKey;
        var preview = key is null ? null : ResourcePathsManager.InstantiateTemplate(key)?.GetComponent<FurnitureTemplateController>();
        if (preview is null)
        {
            return null;
        }

        preview.Initialize();
        var transform = furniture.Entity.CachedTransform;
        // The world pose is set and snapped here, so a carried piece's ghost is already in its
        // true place when it is attached to the main one.
        preview.SetTargetPose(transform.Position, transform.Rotation);
        preview.SnapToTargetPose();
        if (furniture.Entity.GetLogicComponent<FurnitureViewSetLogicComponent>() is { } viewSets)
        {
            preview.ApplyViewSetSelection(viewSets.GetViewSets());
        }

        return preview;
    }

    /// <summary>
    /// The piece keeps its turn; one box for it and one for each piece standing directly on it, with the
    /// ghosts of those and of the doors and windows in its openings attached to its own.
    /// </summary>
    private FurniturePlacementFootprint BuildFootprint(FurnitureLogicComponent furniture, FurnitureTemplateController preview)
    {
        // Splits the rotation into the tilt of the surface and the turn upon it. Removing the
        // surface rotation leaves the turn, and Yaw reads it from where the forward axis ends up.
        // A piece turned only about Y keeps its up at (0, 1, 0), so the whole turn goes into the
        // angle.
        var rotation = furniture.Entity.CachedTransform.Rotation;
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        var own = Quaternion.Inverse(FurniturePlacementSolver.SurfaceRotation(up)) * rotation;
        var footprint = FurnitureItemController.CreateFootprint(_properties, preview);
        footprint.Angle = FurniturePlacementSolver.Yaw(Vector3.Transform(Vector3.UnitZ, own));
        // The moved piece's own box stays first; a table carrying two lamps ends with three boxes.
        var boxes = new List<FurnitureFootprintBox> { footprint.Boxes[0] };
        foreach (var dependent in furniture.GetDependentObjects())
        {
            if (CreatePreview(dependent) is not { } child)
            {
                // A carried piece without a ghost gets no box either, so it takes no part in the
                // overlap test, though the move still goes on.
                continue;
            }

            // Attached before its local pose is read, because only then is that pose relative to
            // the main ghost, which is the frame the box needs.
            preview.AttachChildTemplate(child);
            boxes.Add(FurnitureFootprintBox.FromPreview(child, child.Transform.LocalPosition, child.Transform.LocalRotation));
        }

        // Doors and windows in the openings get a ghost but no box, so they add nothing to the
        // tested footprint.
        if (furniture.Entity.GetLogicComponent<PlacerHostLogicComponent>() is { } host)
        {
            foreach (var placed in host.GetPlacedObjects())
            {
                AttachDoorPreview(preview, placed);
            }
        }

        // The single box made by CreateFootprint is replaced only now, once every carried piece
        // has been added.
        footprint.Boxes = [.. boxes];
        return footprint;
    }

    private static void AttachDoorPreview(FurnitureTemplateController preview, PlacerDependentFurnitureLogicComponent placed)
    {
        var key = placed.Entity.Template?.PlacementTemplateKey;
        // These ghosts carry their own template component, so CreatePreview cannot make them. If
        // the key, the instance or the component is missing, the door is left out and the move
        // goes on.
        if ((key is null ? null : ResourcePathsManager.InstantiateTemplate(key)?.GetComponent<PlacerDependentFurnitureTemplate>()) is not { } door)
        {
            return;
        }

        door.Initialize();
        var transform = placed.Entity.CachedTransform;
        door.SetTargetPose(transform.Position, transform.Rotation);
        // Posed in world space before it is attached, so it sits in its opening on the ghost as it
        // does on the real piece.
        door.SnapToTargetPose();
        if (placed.Entity.GetLogicComponent<FurnitureViewSetLogicComponent>() is { } viewSets)
        {
            door.ApplyViewSetSelection(viewSets.GetViewSets());
        }

        preview.AttachPlacerDependentTemplate(door);
    }

    /// <summary>Taken now, so the marks stay where the piece stands while its ghost moves away.</summary>
    private static List<MeshDrawData> CollectMeshes(FurnitureTemplateController preview)
    {
        var records = new List<MeshDrawData>();
        foreach (var filter in preview.GameObject.GetComponentsInChildren<MeshFilter>())
        {
            // A filter without a mesh has nothing to draw and is skipped. The search covers
            // children, so carried pieces are marked too.
            if (filter.SharedMesh is { } mesh)
            {
                records.Add(new MeshDrawData(mesh, mesh.SubMeshCount, filter.Transform.LocalToWorld));
            }
        }

        return records;
    }
}
