/*
 * Names the event bus keys for quest changes; a task raises its own three with itself as the
 * payload, and tells its quest of progress or collecting only after the event.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using GameLogicScripts.WorldManagement.PlayerQuestManagement.Tasks;

namespace GameLogicScripts.WorldManagement.PlayerQuestManagement;

/// <summary>The quest system's events: progress and completion of tasks, quests and branches, each with what changed.</summary>
public static class PlayerQuestEvents
{
    /// <summary>
    /// Raised once the record holds the new amount, so handlers read current progress from the
    /// task.
    /// </summary>
    public static readonly EventKey<PlayerQuestTask> QuestTaskProgressChanged = new("quest_task_progress_changed");
    public static readonly EventKey<PlayerQuestTask> QuestTaskCompleted = new("quest_task_completed");
    /// <summary>
    /// Raised for true and false alike, so a handler has to check IsPassed.
    /// </summary>
    public static readonly EventKey<PlayerQuestTask> QuestTaskPassed = new("quest_task_passed");
    public static readonly EventKey<PlayerQuest> QuestProgressChanged = new("quest_progress_changed");
    public static readonly EventKey<PlayerQuest> QuestCompleted = new("quest_completed");
    public static readonly EventKey<PlayerQuestBranch> QuestBranchProgressChanged = new("quest_branch_progress_changed");
    public static readonly EventKey<PlayerQuestBranch> QuestBranchCompleted = new("quest_branch_completed");
}
