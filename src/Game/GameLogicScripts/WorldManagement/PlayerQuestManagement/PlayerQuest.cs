using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Core;
using GameLogicScripts.WorldManagement.PlayerQuestManagement.Tasks;

namespace GameLogicScripts.WorldManagement.PlayerQuestManagement;

/// <summary>
/// A quest of a branch: its tasks in order (those whose type has no kind left out) and its status, kept in
/// its record. All its tasks count while it is active; it completes when the player has collected the last
/// open one, and then its branch moves on.
/// </summary>
public sealed class PlayerQuest
{
    private readonly List<PlayerQuestTask> _tasks = [];

    /// <summary>Matches the saved task records to the data (records of tasks gone from it are dropped) and repairs the saved status from the tasks.</summary>
    public PlayerQuest(PlayerQuestBranch branch, PlayerQuestDefinition definition, PlayerQuestSaveModel record)
    {
        Branch = branch;
        Definition = definition;
        Record = record;
        foreach (var taskDefinition in definition.Tasks)
        {
            var taskRecord = record.Tasks.Find(saved => saved.Id.Get() == taskDefinition.Id);
            if (taskRecord is null)
            {
                taskRecord = new PlayerQuestTaskSaveModel(taskDefinition);
                record.Tasks.Add(taskRecord);
            }

            if (PlayerQuestTaskFactory.CreateTask(this, taskDefinition, taskRecord) is { } task)
            {
                _tasks.Add(task);
            }
        }

        record.Tasks.RemoveAll(saved => definition.GetTask(saved.Id.Get()) is null);

        // The data may have changed since the save: a completed quest with an open task plays again, an
        // active one with none left is done.
        var status = record.Status;
        var hasOpenTask = GetCurrentTask() is not null;
        if (status == PlayerQuestStatus.Completed && hasOpenTask)
        {
            status = PlayerQuestStatus.Active;
        }
        else if (status == PlayerQuestStatus.Active && !hasOpenTask)
        {
            status = PlayerQuestStatus.Completed;
        }

        Status = status;
        record.Status = status;
    }

    public PlayerQuestBranch Branch { get; }

    public PlayerQuestDefinition Definition { get; }

    public PlayerQuestSaveModel Record { get; }

    public PlayerQuestStatus Status { get; private set; }

    public IReadOnlyList<PlayerQuestTask> Tasks => _tasks;

    public PlayerQuestStatus GetStatus() => Status;

    public string GetId() => string.Format(PlayerQuestConstants.QuestIdFormat, Branch.Definition.Id, Definition.Id);

    /// <summary>The first open task, or none.</summary>
    public PlayerQuestTask? GetCurrentTask()
    {
        foreach (var task in _tasks)
        {
            if (task.IsOpen)
            {
                return task;
            }
        }

        return null;
    }

    public int GetTaskIndex(PlayerQuestTask task) => _tasks.IndexOf(task);

    public int GetTaskCount() => _tasks.Count;

    /// <summary>Stores a new status in the record and writes it; the same status changes nothing.</summary>
    public void SetStatus(PlayerQuestStatus status)
    {
        if (status == Status)
        {
            return;
        }

        Status = status;
        Record.Status = status;
        Record.Write();
    }

    public void Activate()
    {
        SetStatus(PlayerQuestStatus.Active);
        ActivateTasks();
    }

    public void ActivateTasks()
    {
        foreach (var task in _tasks)
        {
            task.Activate();
        }
    }

    /// <summary>Its tasks stop listening; completing grants nothing.</summary>
    public void Complete()
    {
        SetStatus(PlayerQuestStatus.Completed);
        DeactivateTasks();
    }

    public void DeactivateTasks()
    {
        foreach (var task in _tasks)
        {
            task.Deactivate();
        }
    }

    public void OnTaskProgressChanged(PlayerQuestTask task)
    {
        if (!_tasks.Contains(task))
        {
            Log.Error(PlayerQuestConstants.TaskNotOfQuestMessage);
            return;
        }

        Record.Write();
        EventBus.Raise(PlayerQuestEvents.QuestProgressChanged, this);
        Branch.OnQuestProgressChanged(this);
    }

    /// <summary>A met target alone does not move the quest on: once the player has collected its last open task, it completes.</summary>
    public void OnTaskPassed(PlayerQuestTask task)
    {
        if (!_tasks.Contains(task))
        {
            Log.Error(PlayerQuestConstants.TaskNotOfQuestMessage);
            return;
        }

        if (GetCurrentTask() is not null)
        {
            return;
        }

        Complete();
        EventBus.Raise(PlayerQuestEvents.QuestCompleted, this);
        Branch.OnQuestCompleted(this);
    }
}
