using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.Raylib.Rendering;

/// <summary>
/// The per-instance data of one pass on the GPU: each draw's model matrix and colour, written for the
/// whole pass and sent in one upload; a batch points the instance attributes at its own run.
/// </summary>
internal sealed unsafe class InstanceBuffer : IDisposable
{
    private const int GlFloat = 0x1406;
    private const int GlUnsignedByte = 0x1401;
    private static readonly int Stride = Marshal.SizeOf<Instance>();

    private Instance[] _instances = new Instance[1024];
    private uint _buffer;
    private int _capacity;

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    /// <summary>Adds an instance: the engine's row-vector matrix reads as OpenGL's column form unchanged.</summary>
    public void Add(Matrix4x4 matrix, Engine.Core.Color color)
    {
        if (Count == _instances.Length)
        {
            Array.Resize(ref _instances, Count * 2);
        }

        _instances[Count++] = new Instance(matrix, color.RByte | (uint)color.GByte << 8 | (uint)color.BByte << 16 | (uint)color.AByte << 24);
    }

    /// <summary>Sends what was added since <see cref="Clear"/>, growing the GPU buffer when it must.</summary>
    public void Upload()
    {
        if (Count == 0)
        {
            return;
        }

        if (Count > _capacity)
        {
            if (_buffer != 0)
            {
                Rlgl.UnloadVertexBuffer(_buffer);
            }

            _capacity = Math.Max(Count, _capacity * 2);
            _buffer = Rlgl.LoadVertexBuffer(null, _capacity * Stride, true);
        }

        fixed (Instance* data = _instances)
        {
            Rlgl.UpdateVertexBuffer(_buffer, data, Count * Stride, 0);
        }
    }

    /// <summary>Points the bound vertex array's instance attributes at the instances from <paramref name="first"/> on.</summary>
    public void Bind(int first)
    {
        Rlgl.EnableVertexBuffer(_buffer);
        var offset = first * Stride;
        for (var column = 0; column < 4; column++)
        {
            var location = (uint)(GlslShaders.InstanceMatrixLocation + column);
            Rlgl.SetVertexAttribute(location, 4, GlFloat, false, Stride, offset + column * 16);
            Rlgl.SetVertexAttributeDivisor(location, 1);
            Rlgl.EnableVertexAttribute(location);
        }

        const uint colorLocation = GlslShaders.InstanceColorLocation;
        Rlgl.SetVertexAttribute(colorLocation, 4, GlUnsignedByte, true, Stride, offset + 64);
        Rlgl.SetVertexAttributeDivisor(colorLocation, 1);
        Rlgl.EnableVertexAttribute(colorLocation);
    }

    public void Dispose()
    {
        if (_buffer != 0)
        {
            Rlgl.UnloadVertexBuffer(_buffer);
            _buffer = 0;
        }
    }

    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private readonly record struct Instance(Matrix4x4 Matrix, uint Color);
}
