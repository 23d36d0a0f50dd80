namespace Engine.Navigation;

/// <summary>The log messages of navigation.</summary>
internal static class NavigationMessages
{
    public const string GridTooBig = "The walkable surfaces span {0} x {1} m, too big for cells of {2} m; the scene gets no walkable grid";
}
