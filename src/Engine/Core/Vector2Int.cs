namespace Engine.Core;

/// <summary>A point or size on an integer grid.</summary>
public readonly record struct Vector2Int(int X, int Y)
{
    public static readonly Vector2Int Zero = new(0, 0);
}
