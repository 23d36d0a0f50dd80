using System.Numerics;

namespace Engine.Input;

/// <summary>One finger in one frame; the desktop mouse with its left button held is touch 0.</summary>
/// <param name="Position">Screen pixels from the top-left corner.</param>
/// <param name="Delta">Movement since the previous frame, in screen pixels.</param>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position, Vector2 Delta);
