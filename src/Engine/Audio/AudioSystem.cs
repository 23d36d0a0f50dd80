using Engine.Core;

namespace Engine.Audio;

/// <summary>
/// The sound output of the run and the sources that play on it. Once per frame, after the game's ticks,
/// every playing source advances its clock and sends its gain and pan to the device.
/// </summary>
public static class AudioSystem
{
    private static readonly List<AudioSource> Playing = [];
    private static readonly List<AudioListener> Listeners = [];

    public static IAudioDevice Device { get; private set; } = new NullAudioDevice();

    /// <summary>The listener added last that still exists, or none.</summary>
    public static AudioListener? Listener => Listeners.Count > 0 ? Listeners[^1] : null;

    public static int PlayingCount => Playing.Count;

    static AudioSystem() => EngineStatics.Registry.Register(Reset);

    /// <summary>Takes a device for the sources that start from now on.</summary>
    public static void Use(IAudioDevice device) => Device = device;

    /// <summary>A clean start: the silent device, nothing playing, no listener.</summary>
    public static void Reset()
    {
        Playing.Clear();
        Listeners.Clear();
        Device = new NullAudioDevice();
    }

    public static void Update(float deltaTime)
    {
        var listener = Listener;
        for (var i = Playing.Count - 1; i >= 0; i--)
        {
            var source = Playing[i];
            source.Advance(deltaTime, listener);
            if (!source.IsPlaying)
            {
                Playing.RemoveAt(i);
            }
        }
    }

    internal static void Register(AudioSource source)
    {
        if (!Playing.Contains(source))
        {
            Playing.Add(source);
        }
    }

    internal static void Unregister(AudioSource source) => Playing.Remove(source);

    internal static void AddListener(AudioListener listener) => Listeners.Add(listener);

    internal static void RemoveListener(AudioListener listener) => Listeners.Remove(listener);
}
