using System.Numerics;
using Engine.Core;

namespace Engine.Rendering.Content;

/// <summary>A material as content describes it; <see cref="Texture"/> is a texture key, or null for none.</summary>
public sealed record MaterialDescription(string Name, string Shader, Color Color, string? Texture, Vector2 Tiling, Vector2 Offset, float Reflectivity = 0);
