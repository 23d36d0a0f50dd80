using Engine.Core;

namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>Keeps its object alive when another scene is loaded as the only scene.</summary>
public sealed class DontDestroyObject : Component
{
    protected override void OnAdded() => GameObject.KeepAcrossScenes();
}
