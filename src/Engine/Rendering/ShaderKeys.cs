namespace Engine.Rendering;

/// <summary>The shaders a material can name. Lit ones take the ambient light, the sun, lamps and fog.</summary>
public static class ShaderKeys
{
    public const string Lit = "Lit";

    public const string Unlit = "Unlit";

    /// <summary>Lit and alpha-blended, drawn after the opaque objects, farthest first.</summary>
    public const string Transparent = "Transparent";

    /// <summary>Unlit and alpha-blended: lines, world text, icons.</summary>
    public const string UnlitTransparent = "UnlitTransparent";

    /// <summary>Icons from an atlas drawn in the world: unlit and alpha-blended.</summary>
    public const string Decal = "Mobile/Decal";

    /// <summary>Copies a render texture mirrored left to right: a camera's picture becomes a cube map's face.</summary>
    public const string Mirror = "Hidden/ReflectorProbe/Mirror";

    public static readonly IReadOnlyList<string> All = [Lit, Unlit, Transparent, UnlitTransparent, Decal, Mirror];

    public static bool IsKnown(string key) => All.Contains(key);

    public static bool IsLit(string key) => key is Lit or Transparent || !IsKnown(key);

    public static bool IsBlended(string key) => key is Transparent or UnlitTransparent or Decal;
}
