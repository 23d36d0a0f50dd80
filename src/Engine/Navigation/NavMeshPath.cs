using System.Numerics;

namespace Engine.Navigation;

/// <summary>
/// The result of a path query: its status and its corners, from the start to the end, on the floor. One path
/// object can take the result of query after query without allocating.
/// </summary>
public sealed class NavMeshPath
{
    private readonly List<Vector3> _corners = [];

    public NavMeshPathStatus Status { get; private set; } = NavMeshPathStatus.Invalid;

    public IReadOnlyList<Vector3> Corners => _corners;

    public void Clear()
    {
        _corners.Clear();
        Status = NavMeshPathStatus.Invalid;
    }

    internal List<Vector3> CornerList => _corners;

    internal void SetStatus(NavMeshPathStatus status) => Status = status;
}
