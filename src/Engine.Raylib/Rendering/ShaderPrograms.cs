namespace Engine.Raylib.Rendering;

/// <summary>
/// The scene shader's variants, each compiled when first drawn with: unlit, or lit by 0 to the most lamps;
/// with fog or without; for each mesh form.
/// </summary>
internal sealed class ShaderPrograms : IDisposable
{
    // By fog setting and mesh form: the unlit program, then the lit ones by lamp count.
    private readonly ShaderProgram?[,,] _programs = new ShaderProgram?[2, 3, GlslShaders.MaxLights + 2];

    /// <summary>The variant; an unlit faceted mesh draws as a welded one, having no light to work out per face.</summary>
    public ShaderProgram For(bool lit, int lights, bool fog, MeshForm form)
    {
        var slot = lit ? 1 + Math.Clamp(lights, 0, GlslShaders.MaxLights) : 0;
        form = !lit && form == MeshForm.Faceted ? MeshForm.Welded : form;
        return _programs[fog ? 1 : 0, (int)form, slot] ??= new ShaderProgram(lit, lit ? slot - 1 : 0, fog, form);
    }

    public void Dispose()
    {
        foreach (var program in _programs)
        {
            program?.Dispose();
        }
    }
}
