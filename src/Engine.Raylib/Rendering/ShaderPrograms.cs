namespace Engine.Raylib.Rendering;

/// <summary>
/// The scene shader's variants, each compiled when first drawn with: unlit, or lit by 0 to the most lamps;
/// with fog or without; for textured meshes or welded untextured ones.
/// </summary>
internal sealed class ShaderPrograms : IDisposable
{
    // By fog setting and mesh form: the unlit program, then the lit ones by lamp count.
    private readonly ShaderProgram?[,,] _programs = new ShaderProgram?[2, 2, GlslShaders.MaxLights + 2];

    public ShaderProgram For(bool lit, int lights, bool fog, bool welded)
    {
        var slot = lit ? 1 + Math.Clamp(lights, 0, GlslShaders.MaxLights) : 0;
        return _programs[fog ? 1 : 0, welded ? 1 : 0, slot] ??= new ShaderProgram(lit, lit ? slot - 1 : 0, fog, welded);
    }

    public void Dispose()
    {
        foreach (var program in _programs)
        {
            program?.Dispose();
        }
    }
}
