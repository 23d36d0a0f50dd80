namespace CoreScripts.SoundManagement;

/// <summary>How a pooled source of one kind is made: the mixer group it plays through and whether it sits in the world.</summary>
public sealed record SoundSourceTemplate(string Name, string MixerGroup, float SpatialBlend, float MinDistance, float MaxDistance);
