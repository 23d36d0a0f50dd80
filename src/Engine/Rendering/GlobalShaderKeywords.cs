using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// Keywords every shader of the scene sees. The renderer knows <see cref="NoReflection"/>: a camera
/// rendered while it is set draws shiny materials without their reflection, so a reflection's own
/// picture does not show the last one.
/// </summary>
public static class GlobalShaderKeywords
{
    public const string NoReflection = "NO_REFLECTION";

    private static readonly HashSet<string> Enabled = [];

    static GlobalShaderKeywords() => EngineStatics.Registry.Register(Enabled.Clear);

    public static void Enable(string keyword) => Enabled.Add(keyword);

    public static void Disable(string keyword) => Enabled.Remove(keyword);

    public static bool IsEnabled(string keyword) => Enabled.Contains(keyword);
}
