/*
 * Times a single placement solve for a shelf held by the player in a crowded room. Setup starts a
 * headless game, runs it until the level is playing, adds twelve pieces of furniture, equips the
 * shelf and aims the player, then keeps the solver and the movement component for the benchmarks.
 * Both benchmarks call the solver directly, without running game frames, so the view angles are
 * the only input they vary.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics;
using GameLogicScripts;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.FurnitureItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerMovement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

namespace Game.Bench;

/// <summary>
/// One frame of the furniture placement solver with a shelf in the hands, in the sales room furnished with
/// its own pieces and a dozen more: the aim held on one place, when only the re-check runs
/// (<see cref="SteadyAim"/>, the baseline), and the aim moving between two places every frame, when the
/// whole solve with its push-out probes runs (<see cref="MovingAim"/>). Neither should allocate.
/// </summary>
[MemoryDiagnoser]
[InProcess]
public class FurniturePlacementBenchmarks
{
    private string _directory = string.Empty;
    private EngineHost? _host;
    private FurniturePlacementSolver? _solver;
    private PlayerMovementLogicComponent? _movement;
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        _directory = Directory.CreateTempSubdirectory("tt-bench-placement-").FullName;
        TutorialLevelLogicController.GuidedTutorialOn = false;
        _host = new EngineHost(new HostOptions { Headless = true, Frames = int.MaxValue, DataDirectory = _directory, Seed = 1 }, new HeadlessDisplay(), GameManager.CreateInScene);
        _host.Loop.Start();
        // The level gets to its playing state only as frames run, so setup keeps running them; the
        // lookups below need a current level.
        while (WorldManager.FindInstance()?.GetLevelManager().CurrentState is not PlayingLevelState)
        {
            Thread.Sleep(1);
            _host.RunFrames(1);
        }

        var entities = LocationLevelManager.GetCurrent()!.EntitiesManager!;
        string[] pieces = ["plant_large", "waiting_bench", "tool_chest", "trash_can"];
        for (var i = 0; i < 12; i++)
        {
            var entity = entities.CreateEntity(pieces[i % pieces.Length])!;
            // Two rows of six, 0.9 apart: i = 7 gives x = -33.5 + 0.9 = -32.6 and z = -4.6.
            entity.CachedTransform.Position = new Vector3(-33.5f + (i % 6 * 0.9f), 0f, i < 6 ? -3.2f : -4.6f);
            entity.RegisterForSave();
            entity.GetLogicComponent<FurnitureLogicComponent>()!.SetTemplateItem(ItemBaseManager.GetItem(pieces[i % pieces.Length]));
        }

        entities.RestorePendingEntities();
        // Brings the physics world up to date with the positions assigned above before anything is
        // solved against them.
        Physics.SyncTransforms();
        // Single throws unless exactly one player movement component exists, so a wrong scene
        // fails in setup.
        _movement = SceneObjects.FindAll<PlayerMovementLogicComponent>().Single();
        var equipment = _movement.Entity.GetLogicComponent<PlayerItemEquipmentLogicComponent>()!;
        equipment.Equip(ItemBaseManager.GetItem("shelf_metal_small"));
        _solver = equipment.GetEquipmentManager<FurnitureEquipmentManager>()!.Placing.Solver;
        _movement.TeleportTo(new Vector3(-30.5f, 0f, -1.6f));
        _movement.SetViewAngles(180f, 40f);
        _host.RunFrames(30);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // The host goes first because the directory deleted next is its data directory; it is null
        // if setup failed before creating it.
        _host?.Dispose();
        Directory.Delete(_directory, recursive: true);
    }

    [Benchmark(Baseline = true)]
    public void SteadyAim() => _solver!.SolvePlacement(1f / 60f);

    [Benchmark]
    public void MovingAim()
    {
        _frame++;
        // Odd frames look at 210 degrees and even ones at 150, so the aim differs from the
        // previous call's each time.
        _movement!.SetViewAngles((_frame & 1) == 0 ? 150f : 210f, 40f);
        _solver!.SolvePlacement(1f / 60f);
    }
}
