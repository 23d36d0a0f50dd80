namespace Engine.Audio.Synthesis;

/// <summary>One sounding of a layer: when (from the layer's start), how long, and at what pitch.</summary>
public readonly record struct ClipNote(float Start, float Duration, float Frequency);
