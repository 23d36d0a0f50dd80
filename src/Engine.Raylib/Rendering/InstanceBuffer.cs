using System.Numerics;
using Raylib_cs;

namespace Engine.Raylib.Rendering;

/// <summary>
/// The per-instance data of one pass, as the shader's instance array takes it: each draw's model matrix
/// as the three rows of its column form (the columns of the engine's row-vector matrix) and its colour,
/// written once for the pass; a draw sends the run of its own instances.
/// </summary>
internal sealed unsafe class InstanceBuffer
{
    private Vector4[] _vectors = new Vector4[1024 * GlslShaders.VectorsPerInstance];
    private int _count;

    public void Clear() => _count = 0;

    public void Add(Matrix4x4 matrix, Engine.Core.Color color)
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
        _vectors[at + 3] = new Vector4(color.RByte | color.GByte << 8 | color.BByte << 16, color.AByte, 0, 0);
        _count++;
    }

    /// <summary>Sends <paramref name="count"/> instances from <paramref name="first"/> on to the bound program's instance array.</summary>
    public void Send(int location, int first, int count)
    {
        fixed (Vector4* vectors = _vectors)
        {
            Rlgl.SetUniform(location, vectors + first * GlslShaders.VectorsPerInstance, (int)ShaderUniformDataType.Vec4, count * GlslShaders.VectorsPerInstance);
        }
    }
}
