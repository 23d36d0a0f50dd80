namespace Engine.Raylib.Rendering;

/// <summary>The scene shader's variants, each compiled when first drawn with: unlit, or lit by 0 to the most lamps, each with fog or without.</summary>
internal sealed class ShaderPrograms : IDisposable
{
    // Per fog setting: the unlit program, then the lit ones by lamp count.
    private readonly ShaderProgram?[,] _programs = new ShaderProgram?[2, GlslShaders.MaxLights + 2];

    public ShaderProgram For(bool lit, int lights, bool fog)
    {
        var fogIndex = fog ? 1 : 0;
        var slot = lit ? 1 + Math.Clamp(lights, 0, GlslShaders.MaxLights) : 0;
        return _programs[fogIndex, slot] ??= new ShaderProgram(lit, lit ? slot - 1 : 0, fog);
    }

    public void Dispose()
    {
        foreach (var program in _programs)
        {
            program?.Dispose();
        }
    }
}
