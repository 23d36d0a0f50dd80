using Engine.Audio;
using Engine.Core;

namespace CoreScripts.SoundManagement;

/// <summary>
/// The sound holder of the start-up scene: the mixer, the listener, the object under which pooled sources
/// are made, the sound data and the source templates. It is kept across scene loads.
/// </summary>
public sealed class SoundSceneManager : Component
{
    public AudioMixer Mixer { get; private set; } = new();

    public AudioListenerController? MainAudioListenerController { get; private set; }

    public Transform? AudioSourceRoot { get; private set; }

    public SoundsData GameSoundsData { get; private set; } = new([]);

    public IReadOnlyDictionary<string, SoundSourceTemplate> SourceTemplates { get; private set; } = new Dictionary<string, SoundSourceTemplate>();

    /// <summary>The holder in the loaded scenes, or none.</summary>
    public static SoundSceneManager? FindInScene() => SceneObjects.FindAll<SoundSceneManager>(includeInactive: true).FirstOrDefault();

    /// <summary>Builds the holder from the content's sound files, as the start-up scene would place it.</summary>
    public static SoundSceneManager Create(SoundContent content)
    {
        var gameObject = new GameObject(nameof(SoundSceneManager));
        gameObject.KeepAcrossScenes();
        var holder = gameObject.AddComponent<SoundSceneManager>();
        holder.Mixer = content.LoadMixer();
        holder.GameSoundsData = content.LoadSoundsData();
        holder.SourceTemplates = content.LoadSourceTemplates();

        var listener = new GameObject("AudioListener");
        listener.Transform.SetParent(gameObject.Transform, keepWorldPose: false);
        listener.AddComponent<AudioListener>();
        holder.MainAudioListenerController = listener.AddComponent<AudioListenerController>();

        var sources = new GameObject("AudioSources");
        sources.Transform.SetParent(gameObject.Transform, keepWorldPose: false);
        holder.AudioSourceRoot = sources.Transform;
        return holder;
    }
}
