using System.Numerics;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.EntitySystem;
using Engine.Rendering;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

/// <summary>A piece of rubbish: its bounds for dropping it onto a floor, and where it lay when last looked at.</summary>
public sealed class GarbageDataComponent : EntityDataComponent
{
    public const float InteractionTime = 0.2f;

    /// <summary>In the object's own space.</summary>
    [DataField]
    public Bounds SpawnBounds;

    public CountdownTask? CheckPositionTimeTask { get; set; }

    public Vector3 LastPosition { get; set; }
}
