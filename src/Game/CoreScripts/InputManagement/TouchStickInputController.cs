using System.Numerics;
using Engine.Core;

namespace CoreScripts.InputManagement;

/// <summary>
/// Where the screen's move and look sticks and its taps go. The tutorial's stick practice steps are
/// counted here, so every source that moves or looks through it counts.
/// </summary>
public sealed class TouchStickInputController
{
    private ITouchStickReceiver _receiver = NullTouchStickReceiver.Instance;
    private ITutorialStickPractice? _tutorial;

    public ITouchStickReceiver Receiver => _receiver;

    public void SetReceiver(ITouchStickReceiver receiver) => _receiver = receiver;

    /// <summary>Falls back to the receiver that ignores everything, but only when the given one is the current one.</summary>
    public void ClearReceiver(ITouchStickReceiver receiver)
    {
        if (ReferenceEquals(_receiver, receiver))
        {
            _receiver = NullTouchStickReceiver.Instance;
        }
    }

    /// <summary>The running tutorial, or none outside the tutorial's location.</summary>
    public void SetTutorialPractice(ITutorialStickPractice? tutorial) => _tutorial = tutorial;

    public void Move(Vector2 value)
    {
        _receiver.OnTouchLeftStick(value);
        if (_tutorial?.GetStep() == InputConstants.MoveStickPracticeStep)
        {
            _tutorial.AddMoveStickTime(EngineTime.DeltaTime);
        }
    }

    public void Look(Vector2 value)
    {
        _receiver.OnTouchRightStick(value);
        if (_tutorial?.GetStep() == InputConstants.LookStickPracticeStep)
        {
            _tutorial.AddLookStickTime(EngineTime.DeltaTime);
        }
    }

    public void Tap(Vector2 screenPosition) => _receiver.OnScreenTap(screenPosition);
}
