using Engine.Core;

namespace CoreScripts.SoundManagement;

/// <summary>Sound playback and the mixer's volumes.</summary>
public sealed class SoundManager
{
    public void Initialize() => Log.Info("SoundManager created");

    public void Tick(float deltaTime)
    {
    }
}
