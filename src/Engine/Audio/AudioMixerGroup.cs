namespace Engine.Audio;

/// <summary>A bus of the mixer: its volume in decibels, exposed under a parameter name, on top of its parent's.</summary>
public sealed class AudioMixerGroup
{
    internal AudioMixerGroup(string name, AudioMixerGroup? parent, string? volumeParameter)
    {
        Name = name;
        Parent = parent;
        VolumeParameter = volumeParameter;
    }

    public string Name { get; }

    public AudioMixerGroup? Parent { get; }

    /// <summary>The exposed parameter that sets this group's volume, or none for a fixed 0 dB.</summary>
    public string? VolumeParameter { get; }

    public float VolumeDecibels { get; internal set; }
}
