namespace Engine.Rendering;

/// <summary>What shiny materials reflect: the sky, or a cube map made for the scene (<see cref="RenderSettings.CustomReflection"/>).</summary>
public enum DefaultReflectionMode
{
    Skybox = 0,
    Custom = 1,
}
