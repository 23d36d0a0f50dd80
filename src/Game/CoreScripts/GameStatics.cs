using Engine.Core;

namespace CoreScripts;

/// <summary>
/// The game layer's process-wide state: singletons, reference tables, the entity templates, the bus.
/// Each registers how to forget itself on first use; the game's shutdown resets them all, so a later run
/// in the same process starts clean.
/// </summary>
public static class GameStatics
{
    public static StateRegistry Registry { get; } = new();
}
