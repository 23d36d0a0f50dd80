using Engine.Core;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.WorldUiControllers;

/// <summary>One world panel of an entity: which panel opens, and the point of the entity it stands on.</summary>
public sealed class WorldUiSpawnPoint
{
    public string PanelName = string.Empty;

    public Transform? Anchor;
}
