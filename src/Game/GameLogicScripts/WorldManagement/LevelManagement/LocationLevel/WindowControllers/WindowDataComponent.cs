using CoreScripts.EntitySystem;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.WindowControllers;

/// <summary>A window's casements, as its template sets them.</summary>
public sealed class WindowDataComponent : EntityDataComponent
{
    [DataField]
    public List<WindowCasementData> WindowCasements = [];
}
