namespace Engine.Animation;

/// <summary>One point of a curve: its value at a time.</summary>
public readonly record struct CurveKey(float Time, float Value);
