namespace Engine.Animation;

/// <summary>
/// One state graph of a controller. Layers are applied in order, each over the pose of those before it,
/// on the parts of its mask only (all parts when it names none).
/// </summary>
public sealed class AnimatorLayer
{
    public required string Name { get; init; }

    public required AnimatorState[] States { get; init; }

    public int DefaultState { get; init; }

    /// <summary>Tried in order, transitions from any state first; the first that may fire does.</summary>
    public AnimatorTransition[] Transitions { get; init; } = [];

    /// <summary>Indices into the controller's parts.</summary>
    public required int[] Mask { get; init; }

    /// <summary>Per part of the controller: whether this layer poses it.</summary>
    internal bool[] Covered { get; set; } = [];

    public int IndexOfState(string name) => Array.FindIndex(States, s => s.Name == name);
}
