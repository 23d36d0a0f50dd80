/*
 * Plays through using seats in a running session: spawn a piece, use it with the keyboard, wait
 * out the glide and compare camera, view limits and movement lock with the seat. The first test
 * follows the tool from sitting down to sitting and back to empty hands, so its steps depend on
 * the time simulated between them. The second asks a sofa directly which of its seats is nearest
 * to an aim point, without moving the player.
 */
using System.Numerics;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Input;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers.Seats;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.EmptyHands;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SeatItem;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers.Seats;

/// <summary>Sitting on a chair and lying on a bed in the sales room: using the piece glides the view onto its seat point, and the exit button back.</summary>
public sealed class SeatScenarioTests : IDisposable
{
    private static readonly Vector3 Spot = new(-30.5f, 0f, -3.5f);

    private readonly GameSession _session = new(seed: 7);

    public SeatScenarioTests()
    {
        _session.StartPlaying();
        TheHud.WaitForTheLoaderToClear(_session);
        TheHud.SetTutorialStep(9000);
    }

    public void Dispose() => _session.Dispose();

    /// <summary>
    /// Fetched from the equipment manager on each use, so it does not depend on a controller kept
    /// from before the seat was used.
    /// </summary>
    private static SeatItemController Tool => TheFurnitureTools.Equipment.GetEquipmentManager<SeatEquipmentManager>()!.GetController();

    /// <summary>Uses the piece with E from a metre and a half in front of it.</summary>
    private void UseFromTheFront(PlayerSeatSlotLogicComponent slot)
    {
        // The player stands 1.5 m along the piece's forward axis and looks at a point half a metre
        // above its origin.
        var at = slot.Entity.CachedTransform;
        ThePlayer.UseAt(_session, at.Position + (at.Forward * 1.5f), at.Position + new Vector3(0f, 0.5f, 0f));
    }

    [Theory]
    [InlineData("dining_chair", SeatSlotType.Sit, -30f, 35f)]
    [InlineData("bed_double", SeatSlotType.Lie, -90f, -6f)]
    public void UsingASeatGlidesOntoItWithinItsLimitsAndTheExitButtonStandsThePlayerBackUp(string template, SeatSlotType type, float pitchMin, float pitchMax)
    {
        var slot = TheFurniture.Spawn(template, Spot, yaw: 180f).Entity.GetLogicComponent<PlayerSeatSlotLogicComponent>()!;
        Assert.Equal(type, slot.GetSlotType());
        UseFromTheFront(slot);
        // Kept now to compare with the view after standing up, once the seat has turned the
        // camera.
        var before = Tool.SavedViewRotation;
        Assert.IsType<SeatEquipmentManager>(TheFurnitureTools.Equipment.GetCurrentEquipmentManager());
        Assert.IsType<SeatSitDownState>(Tool.CurrentState);

        // Presses during the glide do nothing.
        _session.PressKey(Key.Escape);
        // Long enough for the glide to end. The tool being in the sitting state afterwards also
        // proves that the earlier Escape was dropped and not queued.
        _session.RunSeconds(0.6f);
        var cameraRoot = ThePlayer.Movement.GetCameraRoot();
        var seat = Tool.Target!.Seat;
        Assert.IsType<SeatSittingState>(Tool.CurrentState);
        Assert.True(Vector3.Distance(seat.Position, cameraRoot.Position) < 1e-3f);
        // The view may turn 90 degrees to either side of the seat's own yaw, so a seat at yaw 0
        // allows -90 to 90. The angle is wrapped first so that it is in the same range as the
        // stored limits.
        var yaw = MathExtensions.WrapAngle(seat.EulerAngles.Y);
        var shared = ThePlayer.Movement.Shared;
        Assert.Equal((yaw - 90f, yaw + 90f, pitchMin, pitchMax), (shared.YawLimits.X, shared.YawLimits.Y, shared.PitchLimits.X, shared.PitchLimits.Y));
        Assert.InRange(shared.ViewAngles.Y, pitchMin, pitchMax);
        Assert.True(ThePlayer.Movement.Positioning.IsMovementLocked);

        // The same key that was ignored during the glide now leaves the seat, and the second wait
        // covers the way back.
        _session.PressKey(Key.Escape);
        _session.RunSeconds(0.6f);
        Assert.IsType<EmptyHandsEquipmentManager>(TheFurnitureTools.Equipment.GetCurrentEquipmentManager());
        Assert.Equal(Vector3.Zero, cameraRoot.LocalPosition);
        // A quaternion and its negative describe the same rotation, hence the absolute value. A
        // dot product above 0.9999 allows a difference of about 1.6 degrees.
        Assert.True(MathF.Abs(Quaternion.Dot(before, cameraRoot.Rotation)) > 0.9999f);
        Assert.False(ThePlayer.Movement.Positioning.IsMovementLocked);
        // The seat's pitch limits must not outlast it: the standing range of -55 to 75 is back.
        Assert.Equal((-55f, 75f), (shared.PitchLimits.X, shared.PitchLimits.Y));
    }

    /// <summary>
    /// An aim at -0.325 is equally far from the first two seats and goes to the lower index; moving
    /// it to -0.2 tips it to the second. At 2 the aim is far to the side and still gets the last
    /// seat.
    /// </summary>
    [Theory]
    [InlineData(-0.325f, 0)]
    [InlineData(-0.2f, 1)]
    [InlineData(2f, 2)]
    public void TheSeatNearestTheAimIsTakenTheFirstWinningATie(float x, int seat)
    {
        var sofa = TheFurniture.Spawn("sofa_three", Spot).Entity;
        var slot = sofa.GetLogicComponent<PlayerSeatSlotLogicComponent>()!;
        var seats = sofa.GetDataComponent<PlayerSeatSlotDataComponent>()!.SeatSlots;
        var aim = sofa.CachedTransform.Position + new Vector3(x, 1.15f, 0.08f);
        Assert.Same(seats[seat], slot.FindNearestSeat(aim));
        Assert.Equal(FurnitureTexts.Sit, slot.GetInteractionHint(PlayerSeatSlotDataComponent.PlayerSeatInteractionPointId));
        // Only the seat's own interaction point gives a hint; another id gives an empty string,
        // not an error.
        Assert.Equal(string.Empty, slot.GetInteractionHint("elsewhere"));
    }

    private static class FurnitureTexts
    {
        /// <summary>
        /// Looked up through the localisation key, so the test does not depend on the wording of
        /// the hint.
        /// </summary>
        public static string Sit => global::Engine.Localization.LocalizationTable.Get(PlayerSeatSlotLogicComponent.SitHintKey);
    }
}
