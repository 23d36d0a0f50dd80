namespace Engine.Rendering;

/// <summary>
/// A run of a pass's draws, <see cref="Count"/> from <see cref="Start"/>, that share mesh, sub-mesh,
/// material, texture, faces and lamps, and so go to the device as one instanced draw.
/// </summary>
public readonly record struct DrawBatch(int Start, int Count);
