namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PeopleTrafficManagement;

/// <summary>A wearable piece of a passer-by by its id, and the names of the model's objects that draw it.</summary>
public sealed class PeopleTrafficPart
{
    public string Id { get; set; } = string.Empty;

    public List<string> Pieces { get; set; } = [];
}
