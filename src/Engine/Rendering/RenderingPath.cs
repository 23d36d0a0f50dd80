namespace Engine.Rendering;

/// <summary>Kept for the graphics settings; this renderer draws every path forward.</summary>
public enum RenderingPath
{
    Forward,
    Deferred,
}
