using Engine.Core;

namespace CoreScripts.SoundManagement;

/// <summary>Sound playback and the mixer's volumes.</summary>
public sealed class SoundManager
{
    private readonly List<(SoundSource2DType Type, string Name)> _requested = [];
    private int _lastPlayId;

    /// <summary>The 2D sounds asked for so far, in order; nothing is heard yet.</summary>
    public IReadOnlyList<(SoundSource2DType Type, string Name)> RequestedSounds => _requested;

    public void Initialize() => Log.Info("SoundManager created");

    public void Tick(float deltaTime)
    {
    }

    /// <summary>Starts a sound of the sound data by name as a 2D sound; returns its play id.</summary>
    public int PlaySound(SoundSource2DType type, string soundName, bool loop)
    {
        _requested.Add((type, soundName));
        return ++_lastPlayId;
    }
}
