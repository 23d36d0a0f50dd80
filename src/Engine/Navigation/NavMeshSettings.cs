namespace Engine.Navigation;

/// <summary>How the walkable grid is baked and how much path searching a frame may do.</summary>
public sealed record NavMeshSettings
{
    private readonly float _cellSize = 0.1f;

    /// <summary>The side of one grid cell in metres.</summary>
    public float CellSize
    {
        get => _cellSize;
        init => _cellSize = value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "A cell needs a size above 0.");
    }

    /// <summary>How far the walking body keeps from walls, furniture and the edges of the walkable surfaces.</summary>
    public float AgentRadius { get; init; } = 0.3f;

    /// <summary>Solids that reach lower than this above the floor block the way.</summary>
    public float AgentHeight { get; init; } = 1.8f;

    /// <summary>Solids whose top is at most this above the floor are stepped over, and floors this much apart join.</summary>
    public float StepHeight { get; init; } = 0.3f;

    /// <summary>How far a point may lie from the walkable cells and still be taken onto them (warping, starting a path).</summary>
    public float SnapDistance { get; init; } = 1f;

    /// <summary>Cells the queued path searches of one frame may open; the queries left over wait for the next frame.</summary>
    public int SearchBudgetPerFrame { get; init; } = 100_000;
}
