namespace Engine.Rendering;

/// <summary>Turns a world text into a texture of its glyphs; the window has one, the headless host only measures.</summary>
public interface IWorldTextRasterizer
{
    /// <summary>Called when the text changed since it was last rasterised; ends with <see cref="WorldText.SetRendered"/>.</summary>
    void Rasterize(WorldText text);
}
