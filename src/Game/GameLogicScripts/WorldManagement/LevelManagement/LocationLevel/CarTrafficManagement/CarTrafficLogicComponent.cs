namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarTrafficManagement;

/// <summary>A street car: it drives its path at a steady speed, facing along it, and removes itself at the end.</summary>
public sealed class CarTrafficLogicComponent : PathTrafficLogicComponent<CarTrafficDataComponent>
{
    /// <summary>Metres a second.</summary>
    public const float Speed = 7.5f;

    protected override float PathSpeed => Speed;
}
