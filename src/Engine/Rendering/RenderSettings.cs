using Engine.Core;

namespace Engine.Rendering;

/// <summary>Scene-wide drawing settings.</summary>
public static class RenderSettings
{
    public static readonly Color DefaultClearColor = Color.FromBytes(38, 44, 56);

    public static Color ClearColor { get; set; } = DefaultClearColor;

    internal static void Reset() => ClearColor = DefaultClearColor;
}
