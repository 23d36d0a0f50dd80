using Engine.Resources;

namespace CoreScripts.EntitySystem.Lod;

/// <summary>The level-of-detail settings of a distance-driven entity, set in its object template, and the state its logic keeps.</summary>
public sealed class LodDataComponent : EntityDataComponent
{
    /// <summary>Resource key of the view part the entity borrows from the pool while it is within range.</summary>
    public string ViewPartTemplateName { get; set; } = string.Empty;

    /// <summary>The outer distance of each level in metres, level 0 first, ascending.</summary>
    public List<float> LodDistances { get; set; } = [];

    /// <summary>The squares of <see cref="LodDistances"/>, so that refreshes need no square roots.</summary>
    [DataIgnore]
    public float[] LodDistancesSqr { get; private set; } = [];

    [DataIgnore]
    public EntityLodState CurrentLodState { get; set; } = EntityLodState.Disabled;

    [DataIgnore]
    public bool UpdatingStateEnabled { get; set; }

    [DataIgnore]
    public bool ComponentEnabled { get; set; }

    [DataIgnore]
    public EntityLodState LastLodState { get; set; }

    public override void OnInitialize()
    {
        LodDistancesSqr = new float[LodDistances.Count];
        for (var i = 0; i < LodDistancesSqr.Length; i++)
        {
            LodDistancesSqr[i] = LodDistances[i] * LodDistances[i];
        }
    }
}
