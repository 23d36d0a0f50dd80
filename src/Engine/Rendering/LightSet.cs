using System.Runtime.CompilerServices;

namespace Engine.Rendering;

/// <summary>Up to <see cref="QualitySettings.MaxPixelLights"/> lamps of a pass that light one draw, as indices.</summary>
public struct LightSet
{
    private Indices _indices;

    public int Count { get; private set; }

    public readonly int this[int i] => _indices[i];

    internal void Add(int lightIndex)
    {
        if (Count < QualitySettings.MaxPixelLights)
        {
            _indices[Count++] = (byte)lightIndex;
        }
    }

    [InlineArray(QualitySettings.MaxPixelLights)]
    private struct Indices
    {
        private byte _element;
    }
}
