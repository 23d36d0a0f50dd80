namespace Render.Tests;

/// <summary>Tests that open the window inside the test process; raylib has one window per process, so they never run side by side.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class InProcessWindow
{
    public const string Name = "In-process window";
}
