namespace Render.Tests;

/// <summary>
/// Tests that open the window or build scenes inside the test process. Raylib has one window per
/// process and the engine's scene is process-wide, so these never run side by side.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class InProcessWindow
{
    public const string Name = "In-process window";
}
