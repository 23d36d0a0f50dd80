using Engine.Core;

namespace Engine.Animation;

/// <summary>One point of a gradient: its colour at a time.</summary>
public readonly record struct GradientKey(float Time, Color Color);
