namespace Engine.Core;

/// <summary>The engine layer's process-wide state; the host resets it before every run.</summary>
public static class EngineStatics
{
    public static StateRegistry Registry { get; } = new();
}
