namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.WindowControllers;

/// <summary>One casement of a window: its name (also the link id of its interaction points) and whether it is open.</summary>
public sealed class WindowCasementData
{
    public string Name = string.Empty;

    /// <summary>Not saved: each load starts from the template's value.</summary>
    public bool IsOpen;
}
