namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PeopleTrafficManagement;

/// <summary>A named set of interchangeable colours ("Materials/Humanoids/{Name}_{i}" for i below Count).</summary>
public sealed class PeopleTrafficMaterialSet
{
    public string Name { get; set; } = string.Empty;

    public int Count { get; set; }
}
