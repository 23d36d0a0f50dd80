namespace Engine.Resources;

public enum LoadSceneMode
{
    /// <summary>The new scene replaces every loaded one (objects kept across scenes stay).</summary>
    Single = 0,

    /// <summary>The new scene's objects join the loaded ones.</summary>
    Additive = 1,
}
