using Engine.Core;

namespace Engine.Navigation;

/// <summary>
/// Changes how the bake treats the colliders on its object and below it. With <see cref="IgnoreFromBuild"/>
/// they are left out: things walkers neither stand on nor go round, such as marks lying on a wall or a floor.
/// </summary>
public sealed class NavMeshModifier : Component
{
    public bool IgnoreFromBuild { get; set; }
}
