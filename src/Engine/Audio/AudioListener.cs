using Engine.Core;

namespace Engine.Audio;

/// <summary>The ears of the scene: 3D sources are heard from its position and facing. The latest one added is used.</summary>
public sealed class AudioListener : Component
{
    protected override void OnAdded() => AudioSystem.AddListener(this);

    protected override void OnDestroyed() => AudioSystem.RemoveListener(this);
}
