namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

/// <summary>What a shop's tutorial does at each step: presents it, and moves it on through its controller.</summary>
public abstract class TutorialScenario(TutorialLevelLogicController controller)
{
    protected TutorialLevelLogicController Controller { get; } = controller;

    public virtual void Initialize()
    {
    }

    public virtual void Start()
    {
    }

    public virtual void Tick(float deltaTime)
    {
    }

    /// <summary>Presents the current step; also once more as the level starts, after loading.</summary>
    public virtual void OnStepChanged()
    {
    }
}
