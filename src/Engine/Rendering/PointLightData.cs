using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>A lamp as the shader takes it: position, colour times intensity, range.</summary>
public readonly record struct PointLightData(Vector3 Position, Color Color, float Range);
