using Engine.Core;

namespace Engine.Rendering;

/// <summary>What one frame shows: the clear colour and the status lines over it, or only a plain message in place of the game.</summary>
public readonly record struct FrameView(Color ClearColor, IReadOnlyList<string> StatusLines, string? Message = null);
