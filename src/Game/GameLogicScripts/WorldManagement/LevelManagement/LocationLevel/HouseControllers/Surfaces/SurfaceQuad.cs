using System.Numerics;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;

/// <summary>One flat four-cornered piece of a surface, corners in order around its edge.</summary>
public sealed class SurfaceQuad
{
    public SurfaceQuad()
    {
    }

    public SurfaceQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        A = a;
        B = b;
        C = c;
        D = d;
    }

    public Vector3 A { get; set; }

    public Vector3 B { get; set; }

    public Vector3 C { get; set; }

    public Vector3 D { get; set; }

    public Vector3[] Corners => [A, B, C, D];
}
