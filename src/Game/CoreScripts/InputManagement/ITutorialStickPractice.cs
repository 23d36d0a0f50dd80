namespace CoreScripts.InputManagement;

/// <summary>What the touch sticks need of the tutorial: its current step and where its stick practice time goes.</summary>
public interface ITutorialStickPractice
{
    int GetStep();

    void AddMoveStickTime(float seconds);

    void AddLookStickTime(float seconds);
}
