using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarTrafficManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PeopleTrafficManagement;

/// <summary>A passer-by: it walks its path at a stroll, facing along it, and removes itself at the end.</summary>
public sealed class PeopleTrafficLogicComponent : PathTrafficLogicComponent<PeopleTrafficDataComponent>
{
    /// <summary>Metres a second.</summary>
    public const float Speed = 1.7f;

    protected override float PathSpeed => Speed;
}
