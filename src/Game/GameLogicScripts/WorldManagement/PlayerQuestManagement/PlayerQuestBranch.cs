namespace GameLogicScripts.WorldManagement.PlayerQuestManagement;

/// <summary>A running quest branch. Quests do not run yet, so no branch is ever made; locations already ask for them.</summary>
public abstract class PlayerQuestBranch
{
    public abstract bool IsCompleted();

    /// <summary>Activates the branch's first locked quest when none is active.</summary>
    public abstract void Activate();
}
