using Engine.Core;

namespace CoreScripts.EntitySystem;

/// <summary>A marker that scenes carry for the level editor; it does nothing at run time.</summary>
public sealed class SceneMetaDataManager : Component
{
}
