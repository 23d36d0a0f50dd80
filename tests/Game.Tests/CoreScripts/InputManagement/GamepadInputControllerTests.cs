/*
 * Drives the gamepad controller with a scripted pad and checks what reaches its receiver. A test
 * sets axes or buttons on Pad, calls Frame to poll the devices and tick the controller, then takes
 * the recorded calls, which also empties the record. The input engine and the input manager are
 * shared static state, so both are reset around each test.
 */
using CoreScripts.InputManagement;
using Engine.Input;

namespace Game.Tests.CoreScripts.InputManagement;

public sealed class GamepadInputControllerTests : IDisposable
{
    private readonly RecordingReceiver _receiver = new();
    private readonly GamepadInputController _controller;

    public GamepadInputControllerTests()
    {
        EngineInput.Reset();
        _controller = InputManager.GetInstance().GetGamepad();
        _controller.SetReceiver(_receiver);
    }

    private static HeadlessGamepad Pad => (HeadlessGamepad)EngineInput.Gamepad;

    public void Dispose()
    {
        InputManager.ReleaseInstance();
        EngineInput.Reset();
    }

    [Theory]
    [InlineData(0.01f, 0f)]
    [InlineData(-0.01f, 0f)]
    [InlineData(0.011f, 0.011f)]
    [InlineData(-0.011f, -0.011f)]
    [InlineData(1f, 1f)]
    public void EachAxisHasADeadZoneOfOneHundredth(float axis, float read)
    {
        Pad.SetAxis(GamepadAxis.LeftX, axis);
        Pad.SetAxis(GamepadAxis.RightY, axis);
        Frame();

        Assert.Equal(read, _controller.LeftStick.Value.X);
        Assert.Equal(read, _controller.RightStick.Value.Y);
        // An axis inside the zone leaves the stick at its resting value, so there is no report at
        // all.
        Assert.Equal(read == 0f ? [] : [$"left ({read}, 0)", $"right (0, {read})"], _receiver.Take());
    }

    [Fact]
    public void AStickHeldStillReportsOnceAndLettingGoReportsOneCentredValue()
    {
        Pad.SetAxis(GamepadAxis.LeftY, 0.5f);
        Frame();
        // The value is unchanged in these two frames, so only the first one reports.
        Frame();
        Frame();
        Assert.Equal(["left (0, 0.5)"], _receiver.Take());

        Pad.SetAxis(GamepadAxis.LeftY, 0f);
        Frame();
        Frame();
        Assert.Equal(["left (0, 0)"], _receiver.Take());
    }

    [Fact]
    public void ButtonsReportTheirPressAndReleaseButBothInOneFrameOnlyThePress()
    {
        Pad.Press(GamepadButton.A);
        Pad.Press(GamepadButton.Y);
        // Y goes down and up before a single poll. Its press is reported, and its release is not
        // made up for in the next frame.
        Pad.Release(GamepadButton.Y);
        Frame();
        Pad.Release(GamepadButton.A);
        Frame();

        Assert.Equal(["A True", "Y True", "A False"], _receiver.Take());
    }

    [Fact]
    public void NothingIsReadWithoutAReceiver()
    {
        _controller.SetReceiver(null);
        Pad.SetAxis(GamepadAxis.LeftX, 0.7f);
        Frame();
        Assert.Equal(0f, _controller.LeftStick.Value.X);

        // The axis was held all along. Since nothing was read meanwhile, the stick still counts as
        // centred and 0.7 is reported as a change.
        _controller.SetReceiver(_receiver);
        Frame();
        Assert.Equal(["left (0.7, 0)"], _receiver.Take());
    }

    private void Frame()
    {
        // Polling comes first, because the controller reads the state that the poll has taken from
        // the scripted pad.
        EngineInput.Poll();
        _controller.Tick();
    }
}
