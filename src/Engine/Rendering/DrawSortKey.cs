namespace Engine.Rendering;

/// <summary>
/// What orders and groups a draw: the device state it needs (shader, texture, material), what else an
/// instanced draw must share (mesh, sub-mesh, faces, lighting per face or per pixel, drawn as points, lamps), then its
/// distance and its place in the pass.
/// Of a material, the device takes only whether it is lit, its texture and, with a texture, its tiling;
/// the colour goes with each instance. So untextured draws of any materials that reflect nothing batch together: a stocked
/// shop's boxes and fittings come in dozens of plain materials, and a software rasteriser pays for each
/// draw about as much as for a dozen more boxes in one.
/// </summary>
internal readonly struct DrawSortKey : IComparable<DrawSortKey>
{
    /// <summary>
    /// The bit of <see cref="State"/> that is set for the unlit shader; only the bit set for draws that are
    /// not drawn first (<see cref="DrawItem.DrawnFirst"/>) is higher.
    /// </summary>
    public const int ShaderBit = 62;

    private const ulong NotFirst = 1UL << 63;

    public DrawSortKey(in DrawItem item, float distance, int index)
    {
        var texture = item.Texture ?? item.Material.MainTexture;
        State = (item.DrawnFirst ? 0UL : NotFirst) | (item.Material.IsLit ? 0UL : 1UL << ShaderBit) | ((ulong)(uint)(texture?.DrawId ?? 0) << 31) | (texture is null && item.Material.Reflectivity == 0 ? 0U : (uint)item.Material.DrawId);
        Shape = ((ulong)(uint)item.Mesh.DrawId << 32) | ((uint)item.SubMesh << 3) | (item.AsPoint ? 4U : 0U) | (item.LitPerFace ? 2U : 0U) | (item.TwoSided ? 1U : 0U);
        Lamps = LampKey(item.Lights);
        Distance = distance;
        Index = index;
    }

    public ulong State { get; }

    public ulong Shape { get; }

    public ulong Lamps { get; }

    public float Distance { get; }

    public int Index { get; }

    public bool SameGroup(in DrawSortKey other) => State == other.State && Shape == other.Shape && Lamps == other.Lamps;

    public int CompareTo(DrawSortKey other)
    {
        var c = State.CompareTo(other.State);
        if (c == 0)
        {
            c = Shape.CompareTo(other.Shape);
        }

        if (c == 0)
        {
            c = Lamps.CompareTo(other.Lamps);
        }

        if (c == 0)
        {
            c = Distance.CompareTo(other.Distance);
        }

        return c != 0 ? c : Index.CompareTo(other.Index);
    }

    /// <summary>Farthest first (the key holds the negated distance), then the place in the pass.</summary>
    public static int ByDistance(DrawSortKey x, DrawSortKey y)
    {
        var c = x.Distance.CompareTo(y.Distance);
        return c != 0 ? c : x.Index.CompareTo(y.Index);
    }

    // The same lamps in any order give the same key: their indices in ascending order, unused bytes full.
    private static ulong LampKey(in LightSet lights)
    {
        if (lights.Count <= 1)
        {
            return lights.Count == 0 ? ulong.MaxValue : ulong.MaxValue >> 8 | (ulong)lights[0] << 56;
        }

        // Sorted as they are copied: a handful of lamps, for thousands of draws a frame.
        Span<byte> sorted = stackalloc byte[QualitySettings.MaxPixelLights];
        sorted.Fill(byte.MaxValue);
        for (var i = 0; i < lights.Count; i++)
        {
            var lamp = (byte)lights[i];
            var at = i;
            while (at > 0 && sorted[at - 1] > lamp)
            {
                sorted[at] = sorted[at - 1];
                at--;
            }

            sorted[at] = lamp;
        }

        var key = 0UL;
        foreach (var index in sorted)
        {
            key = (key << 8) | index;
        }

        return key;
    }
}
