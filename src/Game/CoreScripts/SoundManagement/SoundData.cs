using Engine.Audio;

namespace CoreScripts.SoundManagement;

/// <summary>One named sound of the sound data: its clip, the clips that may stand in for it, and how loud it plays.</summary>
public sealed record SoundData(string Name, AudioClip Clip, IReadOnlyList<AudioClip> Variants, float Volume);
