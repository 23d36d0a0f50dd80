/*
 * Casts rays from the player's camera at blocks placed around a bare arena and checks what they
 * hit, where they start and which layers and triggers they skip. The constructor starts a session
 * and moves the player to the arena, where the tests expect the view to run along positive X from
 * Eye. Each test then places its own blocks before it casts. The last test casts nothing and
 * checks that saved graphics settings reach both cameras.
 */
using System.Numerics;
using CoreScripts.DataManagement.GameSettings;
using Engine.Rendering;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;

/// <summary>The rays the player casts from the view, on a bare floor away from the shop.</summary>
public sealed class PlayerCameraScenarioTests : IDisposable
{
    /// <summary>
    /// The eye is 1.65 m above the arena centre, and block positions and expected hits are measured
    /// from it.
    /// </summary>
    private static readonly Vector3 Eye = TestBlocks.ArenaCenter + new Vector3(0f, 1.65f, 0f);

    private readonly GameSession _session = new();

    public PlayerCameraScenarioTests()
    {
        _session.StartPlaying();
        TestBlocks.MovePlayerToArena(_session);
    }

    public void Dispose() => _session.Dispose();

    [Theory]
    [InlineData(264257, true)]
    [InlineData(1 << 18, false)]
    public void ViewRaysNeverHitTheLayerOfThePlayerWhateverTheMaskSays(int mask, bool hitsBehind)
    {
        // The nearer block is on layer 18 and the farther one on layer 11. The mask 264257 has
        // bits 0, 6, 11 and 18 set, so it asks for both, yet the ray passes the first and stops at
        // the second. With bit 18 alone nothing is hit.
        TestBlocks.Place(Eye + new Vector3(1f, 0f, 0f), new Vector3(0.2f, 1f, 1f), layer: 18);
        TestBlocks.Place(Eye + new Vector3(2f, 0f, 0f), new Vector3(0.2f, 1f, 1f), layer: 11);

        var found = ThePlayer.Camera.RaycastFromScreenCenter(out var hit, 5f, mask, ignoreTriggers: true);

        Assert.Equal(hitsBehind, found);
        Assert.Equal(hitsBehind ? 11 : -1, hit.GameObject?.Layer ?? -1);
        // The far block is 0.2 m thick around 2 m, so its near face is at 1.9 m. On a miss the hit
        // keeps its default point, where X is 0.
        Assert.Equal(hitsBehind ? Eye.X + 1.9f : 0f, hit.Point.X, 3);
    }

    [Fact]
    public void ARayStartsWhereTheBodyIsNotWhereTheDrawnPlayerTrails()
    {
        // The wall is 10 m wide along Z, so a ray shifted by 1 m would hit it too. The Z of the
        // hit then tells which origin was used.
        TestBlocks.Place(Eye + new Vector3(3f, 0f, 0f), new Vector3(0.2f, 3f, 10f));
        ThePlayer.Entity.CachedTransform.Position += new Vector3(0f, 0f, 1f);

        Assert.True(ThePlayer.Camera.RaycastFromScreenCenter(out var hit, 5f, 1, ignoreTriggers: true));
        Assert.Equal(Eye.Z, hit.Point.Z, 3);
        // GetPointInFront follows the drawn transform, unlike the rays, so it carries the shift of
        // 1 m.
        Assert.Equal(Eye.Z + 1f, ThePlayer.Camera.GetPointInFront(2f).Z, 3);

        // A tap at the middle of the screen casts the same ray.
        Assert.True(ThePlayer.Camera.RaycastFromScreenPoint(new Vector2(640f, 360f), out var tapped, 5f, 1, ignoreTriggers: true));
        Assert.Equal(hit.Point, tapped.Point);
    }

    [Fact]
    public void ATapCastsThroughThePointItWasMadeAtCountedFromTheTopOfTheScreen()
    {
        // 0.6 m above the line of sight at 2 m: 154 pixels above the middle of a 720-pixel view with a 70° field.
        TestBlocks.Place(Eye + new Vector3(2f, 0.6f, 0f), new Vector3(0.3f, 0.3f, 0.3f));

        Assert.True(ThePlayer.Camera.RaycastFromScreenPoint(new Vector2(640f, 206f), out var hit, 5f, 1, ignoreTriggers: true));
        // The near face is at 1.85 m, where the ray has risen only about 0.555 m, so one decimal
        // is as close as the match can be.
        Assert.Equal(Eye.Y + 0.6f, hit.Point.Y, 1);
        // Row 514 is as far below the middle as 206 is above it. If rows were counted from the
        // bottom, this tap would hit the block.
        Assert.False(ThePlayer.Camera.RaycastFromScreenPoint(new Vector2(640f, 514f), out _, 3f, 1, ignoreTriggers: true));
    }

    [Fact]
    public void TriggersAreHitOnlyWhenTheCallerAsks()
    {
        TestBlocks.Place(Eye + new Vector3(1f, 0f, 0f), new Vector3(0.2f, 1f, 1f), trigger: true);

        Assert.True(ThePlayer.Camera.RaycastFromScreenCenter(out _, 5f, 1, ignoreTriggers: false));
        Assert.False(ThePlayer.Camera.RaycastFromScreenCenter(out _, 5f, 1, ignoreTriggers: true));
    }

    [Fact]
    public void SavingTheSettingsSwitchesBothCamerasToTheChosenRenderingPath()
    {
        var data = ThePlayer.Entity.GetDataComponent<PlayerCameraDataComponent>()!;
        Assert.Equal((RenderingPath.Forward, RenderingPath.Forward), (data.MainCamera!.RenderingPath, data.HandsCamera!.RenderingPath));

        GameSettingsManager.Current.Graphics.DeferredRenderPath = true;
        // No frame runs between the save and the check, so the cameras have to switch during Save
        // itself.
        GameSettingsManager.Save();

        Assert.Equal((RenderingPath.Deferred, RenderingPath.Deferred), (data.MainCamera.RenderingPath, data.HandsCamera.RenderingPath));
    }
}
