using CoreScripts.InputManagement;

namespace Game.Tests.Harness;

/// <summary>A tutorial standing at a chosen step that adds up the stick practice time it is given.</summary>
public sealed class StickPractice : ITutorialStickPractice
{
    public int Step { get; set; }

    public float MoveTime { get; private set; }

    public float LookTime { get; private set; }

    public int GetStep() => Step;

    public void AddMoveStickTime(float seconds) => MoveTime += seconds;

    public void AddLookStickTime(float seconds) => LookTime += seconds;
}
