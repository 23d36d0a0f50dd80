namespace Engine.Raylib.Rendering;

/// <summary>
/// The scene shader's variants, each compiled when first drawn with: unlit, or lit by 0 to the most lamps;
/// with fog or without; for each mesh form; lit ones also reflective or not.
/// </summary>
internal sealed class ShaderPrograms : IDisposable
{
    // By reflection, fog setting and mesh form: the unlit program, then the lit ones by lamp count.
    private readonly ShaderProgram?[,,,] _programs = new ShaderProgram?[2, 2, 5, GlslShaders.MaxLights + 2];

    /// <summary>
    /// The variant; an unlit faceted mesh draws as a welded one, having no light to work out per face (a box
    /// is only drawn faceted lit), and only a lit mesh that is not faceted reflects.
    /// </summary>
    public ShaderProgram For(bool lit, int lights, bool fog, MeshForm form, bool reflective)
    {
        var slot = lit ? 1 + Math.Clamp(lights, 0, GlslShaders.MaxLights) : 0;
        form = !lit && form == MeshForm.Faceted ? MeshForm.Welded : form;
        reflective &= lit && form is not (MeshForm.Faceted or MeshForm.FacetedBox or MeshForm.PointBox);
        return _programs[reflective ? 1 : 0, fog ? 1 : 0, (int)form, slot] ??= new ShaderProgram(lit, lit ? slot - 1 : 0, fog, form, reflective);
    }

    public void Dispose()
    {
        foreach (var program in _programs)
        {
            program?.Dispose();
        }
    }
}
