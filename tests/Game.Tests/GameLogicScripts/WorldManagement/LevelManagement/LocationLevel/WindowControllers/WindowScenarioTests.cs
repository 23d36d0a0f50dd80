/*
 * Exercises the shop's windows, its roller garage door and its shuttered front windows in a
 * running session, partly by having the player use them and partly by calling their logic
 * directly. State such as open or closing changes at the moment of use, while the visible parts
 * move over an animation time, so tests run the session before they measure positions and
 * rotations. Restart tests show what is kept: a front window's upgrade level is, an open casement
 * is not. Objects found before a restart belong to the old session and are looked up again
 * afterwards.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DoorControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopFrontWindows;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.WindowControllers;
using ResourceLoader = Engine.Resources.Resources;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.WindowControllers;

/// <summary>The shop's own windows, its roller garage door in the back opening and its shuttered front windows, over a restart.</summary>
public sealed class WindowScenarioTests : IDisposable
{
    /// <summary>
    /// The group boots the sessions and restarts one into the next, and disposing it is the only
    /// cleanup the tests do.
    /// </summary>
    private readonly GameSessionGroup _sessions = new("tt-windows-");

    public void Dispose() => _sessions.Dispose();

    private GameSession Boot() => _sessions.Boot();

    /// <summary>
    /// A window sits as occupant in the first slot of its house part. An empty slot, or an occupant
    /// without window logic, throws with the part's name, which tells more than a null reference
    /// would.
    /// </summary>
    private static WindowLogicComponent Window(string part) =>
        ThePlacers.HousePartHost(part).Slots[0].Occupant?.Entity.GetLogicComponent<WindowLogicComponent>()
        ?? throw new InvalidOperationException($"{part} holds no window.");

    /// <summary>
    /// Here the house part is itself the window, so its own entity is asked and no slot is
    /// involved.
    /// </summary>
    private static ShopFrontWindowLogicComponent FrontWindow(string part) =>
        TheHouse.Controller.GetHousePart(part)?.Entity.GetLogicComponent<ShopFrontWindowLogicComponent>()
        ?? throw new InvalidOperationException($"{part} is no shop front window.");

    private static Transform Part(WindowLogicComponent window, string name) => window.Entity.ViewPart!.Transform.FindDeep(name)!;

    /// <summary>Uses the window from a metre and a half inside the room it looks into.</summary>
    private static void UseWindow(GameSession session, WindowLogicComponent window, Vector3 inside)
    {
        // The aim is half a metre above the window's position, while the player stands on the
        // floor. The direction must have length one: with -X and a window at X 10, the player
        // stands at X 8.5.
        var centre = window.Entity.CachedTransform.Position + new Vector3(0f, 0.5f, 0f);
        ThePlayer.UseAt(session, new Vector3(centre.X, 0f, centre.Z) + (inside * 1.5f), centre);
    }

    /// <summary>
    /// Measures the turn about the vertical axis in degrees, from -180 to 180, by rotating the X
    /// axis and reading where it points. A turn of -90 moves (1, 0, 0) to (0, 0, 1), and the
    /// arctangent of -1 over 0 gives -90 again.
    /// </summary>
    private static float Swing(Transform casement)
    {
        var turned = Vector3.Transform(Vector3.UnitX, casement.LocalRotation);
        return MathF.Atan2(-turned.Z, turned.X) * 180f / MathF.PI;
    }

    [Fact]
    public void UsingAWindowSwingsOrSlidesItsCasementOpenAndUsingItAgainShutsItAndAfterARestartItIsShutInItsSlot()
    {
        var first = Boot();
        var barred = Window("hp_storage_window");
        var casement = Part(barred, "Casement_1");
        var changes = 0;
        barred.Entity.SubscribeMessage(WindowConstants.WindowStateChangedMessage.Name, _ => changes++);
        Assert.Equal("Open window", barred.GetInteractionHint("Casement_1"));

        UseWindow(first, barred, -Vector3.UnitX);
        Assert.True(barred.IsCasementOpen("Casement_1"));
        Assert.Equal("Close window", barred.GetInteractionHint("Casement_1"));
        // The state has already flipped, but the casement needs its full animation time; the extra
        // quarter second makes sure the movement has ended.
        first.RunSeconds(WindowConstants.CasementAnimationTime + 0.25f);
        Assert.Equal(-90f, Swing(casement), 1);

        UseWindow(first, barred, -Vector3.UnitX);
        Assert.False(barred.IsOpen());
        first.RunSeconds(WindowConstants.CasementAnimationTime + 0.25f);
        Assert.Equal(0f, Swing(casement), 1);
        // One message for opening and one for shutting; the animation in between adds none.
        Assert.Equal(2, changes);

        var front = Window("hp_front_window_main");
        var pane = Part(front, "Pane_1");
        var closed = pane.LocalPosition;
        UseWindow(first, front, Vector3.UnitX);
        first.RunSeconds(WindowConstants.CasementAnimationTime + 0.25f);
        Assert.True(front.IsOpen());
        // This window slides: its pane moves 1.1 along its own X axis, where the barred one turned
        // on its hinge.
        Assert.Equal(closed.X + 1.1f, pane.LocalPosition.X, 2);

        // Casements are not saved: the window comes back to its slot as its template has it, shut.
        var second = _sessions.Restart(first);
        // Both the window and its pane must be found again in the new session. The closed position
        // is a plain value taken earlier, so it can still serve for comparison.
        front = Window("hp_front_window_main");
        Assert.Equal("window_double", front.Entity.TemplateName);
        Assert.False(front.IsOpen());
        Assert.Equal(closed.X, Part(front, "Pane_1").LocalPosition.X, 2);
        UseWindow(second, front, Vector3.UnitX);
        Assert.True(front.IsOpen());
    }

    [Fact]
    public void ASlidingPaneTurnedBackDuringItsMoveEndsShutAndOpensAndShutsAgainInFull()
    {
        var session = Boot();
        var front = Window("hp_front_window_main");
        var casement = front.Entity.GetDataComponent<WindowDataComponent>()!.WindowCasements[0];
        var pane = Part(front, "Pane_1");
        var closed = pane.LocalPosition;
        var settle = WindowConstants.CasementAnimationTime + 0.25f;

        // Toggled directly instead of through the player, so that the second call falls exactly
        // halfway through the movement.
        front.ToggleCasement(casement);
        session.RunSeconds(WindowConstants.CasementAnimationTime * 0.5f);
        // The pane has to be truly under way, clear of both ends of its 1.1 travel by at least
        // 0.05.
        Assert.InRange(pane.LocalPosition.X, closed.X + 0.05f, closed.X + 1.05f);
        front.ToggleCasement(casement);
        session.RunSeconds(settle);
        Assert.Equal(closed.X, pane.LocalPosition.X, 2);

        // A full cycle after the interrupted one shows that turning back midway did not shift the
        // open or the shut position.
        front.ToggleCasement(casement);
        session.RunSeconds(settle);
        Assert.Equal(closed.X + 1.1f, pane.LocalPosition.X, 2);
        front.ToggleCasement(casement);
        session.RunSeconds(settle);
        Assert.Equal(closed.X, pane.LocalPosition.X, 2);
        Assert.Equal(closed.Z, pane.LocalPosition.Z, 2);
    }

    [Fact]
    public void TheGlassOfWindowsAndGlazedDoorsIsClearUpCloseAndMattFromAfar()
    {
        var session = Boot();
        var window = Window("hp_front_window_main");
        var entrance = ThePlacers.HousePartHost("hp_front_entrance").Slots[0].Occupant!.Entity;
        var panes = new[]
        {
            Part(window, "Pane_1").GameObject.GetComponent<Renderer>()!,
            Part(window, "Pane_2").GameObject.GetComponent<Renderer>()!,
            entrance.ViewPart!.Transform.FindDeep("Leaf_2")!.GameObject.GetComponent<Renderer>()!,
        };
        // The panes are compared with these by reference, so each must use the shared material
        // itself and not a copy of it.
        var clear = ResourceLoader.Load<Material>("Materials/Furniture/glass");
        var matt = ResourceLoader.Load<Material>("Materials/Furniture/glass_matt");

        // Between the shop window and the entrance, a few metres inside.
        ThePlayer.Movement.TeleportTo(new Vector3(-32.3f, 0f, -3.2f));
        session.RunSeconds(0.5f);
        Assert.All(panes, pane => Assert.Same(clear, pane.GetSharedMaterial(0)));

        // Moves 8.8 along X at the same depth, which is far enough for the panes of both the
        // window and the entrance to turn matt.
        ThePlayer.Movement.TeleportTo(new Vector3(-23.5f, 0f, -3.2f));
        session.RunSeconds(0.5f);
        Assert.All(panes, pane => Assert.Same(matt, pane.GetSharedMaterial(0)));
    }

    [Fact]
    public void AGarageDoorRollsUpOnceForUsesDuringItsMovementAndRollsDownOnTheNext()
    {
        var session = Boot();
        var door = ThePlacers.Place("door_roller_garage", ThePlacers.HousePartHost("hp_back_door"), 0).Entity.GetLogicComponent<GarageDoorLogicComponent>()!;
        var shutter = door.Entity.ViewPart!.Transform.FindDeep("shutter")!;
        var at = door.Entity.CachedTransform;
        // Stands two metres from the door, against its forward direction, and aims 1.2 above its
        // base.
        void Use() => ThePlayer.UseAt(session, at.Position - (at.Forward * 2f), at.Position + new Vector3(0f, 1.2f, 0f));

        Use();
        Assert.Equal(DoorState.Opening, door.GetState());
        // The hint names what the next use will do, so it already says close while the door is
        // still opening.
        Assert.Equal("Close door", door.GetInteractionHint(string.Empty));
        // A use during the movement is ignored; if it were queued or reversed the door, the state
        // after the animation would not be Opened.
        Use();
        Assert.Equal(DoorState.Opening, door.GetState());

        session.RunSeconds(door.GetAnimationTime());
        Assert.Equal(DoorState.Opened, door.GetState());
        Assert.True(door.IsOpen());
        // W is the cosine of half the angle, so a value below 0.8 means the shutter has turned by
        // more than about 74 degrees.
        Assert.True(shutter.LocalRotation.W < 0.8f, "the leaf has turned up");

        Use();
        Assert.Equal(DoorState.Closing, door.GetState());
        Assert.Equal("Open door", door.GetInteractionHint(string.Empty));
        // A door on its way down still counts as open until it reaches Closed.
        Assert.True(door.IsOpen());
        session.RunSeconds(door.GetAnimationTime() + 0.5f);
        Assert.Equal(DoorState.Closed, door.GetState());
        // A W of 1 means no turn at all. The absolute value is needed because a quaternion and its
        // negative describe the same rotation.
        Assert.Equal(1f, MathF.Abs(shutter.LocalRotation.W), 2);
    }

    [Fact]
    public void AFrontWindowsLevelOnlyRisesShowsItsShutterAndComesBackAfterARestart()
    {
        var first = Boot();
        var north = FrontWindow("hp_front_window_north");
        var view = north.Entity.ViewPart!.Transform;
        var changes = 0;
        north.Entity.SubscribeMessage(ShopFrontWindowConstants.UpgradeLevelChangedMessage.Name, _ => changes++);
        Assert.Equal(0, north.GetUpgradeLevel());
        Assert.True(view.FindDeep("ShutterClosed")!.GameObject.ActiveSelf);
        Assert.False(view.FindDeep("ShutterOpened")!.GameObject.ActiveSelf);

        // Of the four calls only the first raise to 1 has an effect: 0 equals the current level,
        // the second 1 repeats it and the last 0 would lower it. Hence level 1 and a single
        // message.
        north.RaiseUpgradeLevel(0);
        north.RaiseUpgradeLevel(1);
        north.RaiseUpgradeLevel(1);
        north.RaiseUpgradeLevel(0);
        Assert.Equal(1, north.GetUpgradeLevel());
        Assert.Equal(1, changes);
        Assert.False(view.FindDeep("ShutterClosed")!.GameObject.ActiveSelf);
        Assert.True(view.FindDeep("ShutterOpened")!.GameObject.ActiveSelf);

        var second = _sessions.Restart(first);
        north = FrontWindow("hp_front_window_north");
        view = north.Entity.ViewPart!.Transform;
        Assert.Equal(1, north.GetUpgradeLevel());
        // The shutters must match the restored level without a new raise, so the view has to be
        // brought in line when the level is loaded.
        Assert.False(view.FindDeep("ShutterClosed")!.GameObject.ActiveSelf);
        Assert.True(view.FindDeep("ShutterOpened")!.GameObject.ActiveSelf);
        var south = FrontWindow("hp_front_window_south");
        // The southern window was not raised, so its level of 0 shows that levels are stored per
        // window.
        Assert.Equal(0, south.GetUpgradeLevel());
        Assert.True(south.Entity.ViewPart!.Transform.FindDeep("ShutterClosed")!.GameObject.ActiveSelf);

        // Above the last shutter level neither shutter shows.
        south.RaiseUpgradeLevel(2);
        Assert.False(south.Entity.ViewPart!.Transform.FindDeep("ShutterClosed")!.GameObject.ActiveSelf);
        Assert.False(south.Entity.ViewPart!.Transform.FindDeep("ShutterOpened")!.GameObject.ActiveSelf);
        second.RunFrames(1);
    }
}
