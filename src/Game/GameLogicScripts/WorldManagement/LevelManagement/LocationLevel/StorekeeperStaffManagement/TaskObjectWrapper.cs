namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement;

/// <summary>One candidate of a planner with the seconds before it may be offered again.</summary>
public sealed class TaskObjectWrapper<T>
    where T : class
{
    public TaskObjectWrapper(T target) => Target = target;

    public T Target { get; }

    public float Delay { get; set; }
}
