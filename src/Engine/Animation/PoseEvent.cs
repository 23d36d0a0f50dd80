namespace Engine.Animation;

/// <summary>A named moment of a motion, raised each time the playing state passes that normalised time.</summary>
public sealed record PoseEvent(string Name, float Time);
