/*
 * Supplies the components and value types that the JSON in the template and scene tests fills in.
 * ProbeComponent gathers many kinds of field and notes what was already bound when it was added;
 * MarkerComponent is a simple target for references.
 */
using System.Numerics;
using Engine.Core;
using Engine.Resources;

namespace Engine.Tests.Resources;

public enum Flavour
{
    None = 0,
    Sweet = 1,
    Sour = 2,
}

public sealed class Range
{
    public float Min;
    public float Max;
}

public sealed class PointGroup
{
    public string Kind = string.Empty;
    public Transform[] Points = [];
}

public sealed class ProbeComponent : Component
{
    public int Count;
    public float Speed;
    public string Label = string.Empty;
    public Flavour Flavour;
    public Vector3 Offset;
    public Color Tint;
    public List<int> Steps = [];
    public Range? Limits;
    public Transform? Target;
    public MarkerComponent? Marker;
    public Transform[] Points = [];
    public List<PointGroup> Groups = [];

    /// <summary>
    /// Private, so it needs the attribute to be filled from data; NaN makes a missed binding show
    /// up.
    /// </summary>
    [DataField]
    private double _secret = double.NaN;

    public double Secret => _secret;

    /// <summary>
    /// Starts at -1 to tell "OnAdded has not run" from a Count of 0.
    /// </summary>
    public int CountSeenWhenAdded { get; private set; } = -1;

    public Transform? TargetSeenWhenAdded { get; private set; }

    protected override void OnAdded()
    {
        CountSeenWhenAdded = Count;
        TargetSeenWhenAdded = Target;
    }
}

public sealed class MarkerComponent : Component
{
    public string Id { get; set; } = string.Empty;

    /// <summary>
    /// The private setter keeps it out of the data; a template that names it is reported as having
    /// an unknown field.
    /// </summary>
    public int RunTimeOnly { get; private set; }
}
