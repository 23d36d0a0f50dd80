using System.Numerics;
using Raylib_cs;

namespace Engine.Raylib.Rendering;

/// <summary>
/// The per-instance data of one pass, as the shader's instance array takes it: each draw's model matrix
/// as the three rows of its column form (the columns of the engine's row-vector matrix), its colour and the part of its texture,
/// written once for the pass; a draw sends the run of its own instances.
/// </summary>
internal sealed unsafe class InstanceBuffer
{
    private Vector4[] _vectors = new Vector4[1024 * GlslShaders.VectorsPerInstance];
    private int _count;

    public void Clear() => _count = 0;

    public void Add(Matrix4x4 matrix, Engine.Core.Color color, Vector4 textureRect)
    {
        var at = _count * GlslShaders.VectorsPerInstance;
        if (at + GlslShaders.VectorsPerInstance > _vectors.Length)
        {
            Array.Resize(ref _vectors, _vectors.Length * 2);
        }

        _vectors[at] = new Vector4(matrix.M11, matrix.M21, matrix.M31, matrix.M41);
        _vectors[at + 1] = new Vector4(matrix.M12, matrix.M22, matrix.M32, matrix.M42);
        _vectors[at + 2] = new Vector4(matrix.M13, matrix.M23, matrix.M33, matrix.M43);
        // Whole bytes, as a colour has always reached the shader; three bytes fit a float exactly.
        // A part of the texture (a world text's place in a shared one) as its offset and size in 4096ths of
        // the texture, each as two 12-bit numbers in one exact float; no size stands for the whole texture.
        var whole = textureRect == Engine.Rendering.WorldText.WholeTexture;
        var offset = whole ? 0 : Units(textureRect.Z) | Units(textureRect.W) << 12;
        var size = whole ? 0 : Units(textureRect.X) | Units(textureRect.Y) << 12;
        _vectors[at + 3] = new Vector4(color.RByte | color.GByte << 8 | color.BByte << 16, color.AByte, offset, size);
        _count++;
    }

    private static int Units(float uv) => Math.Clamp((int)MathF.Round(uv * 4096f), 0, 4095);

    /// <summary>Sends <paramref name="count"/> instances from <paramref name="first"/> on to the bound program's instance array.</summary>
    public void Send(int location, int first, int count)
    {
        fixed (Vector4* vectors = _vectors)
        {
            Rlgl.SetUniform(location, vectors + first * GlslShaders.VectorsPerInstance, (int)ShaderUniformDataType.Vec4, count * GlslShaders.VectorsPerInstance);
        }
    }
}
