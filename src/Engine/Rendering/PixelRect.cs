namespace Engine.Rendering;

/// <summary>A rectangle of whole pixels, measured from the bottom-left corner of the screen.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height);
