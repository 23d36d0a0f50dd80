using System.Numerics;
using CoreScripts.EntitySystem;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarriedObjects;

/// <summary>Where a walking character stands to use the trash can, in the can's own space.</summary>
public sealed class TrashCanDataComponent : EntityDataComponent
{
    [DataField]
    public Vector3 NavigationPointPosition;
}
