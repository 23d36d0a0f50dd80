namespace CoreScripts.SoundManagement;

/// <summary>A started sound: its play id and the pooled source it holds until it ends.</summary>
public sealed record PlayingSound(int PlayId, SoundManager.SoundSourceType SourceType, SoundSourceController Source);
