namespace Engine.Rendering;

/// <summary>
/// Six square RGBA pictures (rows top first) of what lies around a point, one per axis direction, made
/// at run time: the surroundings that shiny materials reflect. Each face is the picture a camera at the
/// point sees along its axis, mirrored left to right, as a cube map is looked up from inside.
/// </summary>
public sealed class Cubemap
{
    private readonly byte[][] _faces = new byte[6][];

    public Cubemap(string name, int size, bool mipMaps)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(size, 1);
        Name = name;
        Size = size;
        MipMaps = mipMaps;
        for (var i = 0; i < _faces.Length; i++)
        {
            _faces[i] = new byte[size * size * 4];
        }
    }

    public string Name { get; }

    /// <summary>Pixels along each side of a face.</summary>
    public int Size { get; }

    public bool MipMaps { get; }

    /// <summary>Goes up with every <see cref="Apply"/>, so the device knows when to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>Destroyed cube maps are not drawn with; their owner let them go.</summary>
    public bool IsDestroyed { get; private set; }

    public ReadOnlySpan<byte> FacePixels(CubemapFace face) => _faces[(int)face];

    /// <summary>Stores a face's pixels; they reach the device with the next <see cref="Apply"/>.</summary>
    public void SetFacePixels(CubemapFace face, ReadOnlySpan<byte> rgba)
    {
        if (rgba.Length != Size * Size * 4)
        {
            throw new ArgumentException($"A face of {Size}x{Size} RGBA pixels takes {Size * Size * 4} bytes, not {rgba.Length}.", nameof(rgba));
        }

        rgba.CopyTo(_faces[(int)face]);
    }

    public void Apply() => Version++;

    public void Destroy() => IsDestroyed = true;
}
