using System.Numerics;
using Engine.Core;

namespace Engine.Ui;

/// <summary>Conversions between an object's local UI units and the space of the UI root above it.</summary>
public static class UiSpace
{
    public static UiRoot? RootOf(GameObject gameObject) => gameObject.GetComponentInParent<UiRoot>(includeInactive: true);

    /// <summary>Maps the object's local points into its root's space; into world space when it has no root.</summary>
    public static Matrix4x4 LocalToRoot(Transform transform)
    {
        var root = RootOf(transform.GameObject);
        return root is null ? transform.LocalToWorld : transform.LocalToWorld * root.Transform.WorldToLocal;
    }

    /// <summary>The bounds, in root space, of a local rectangle of the object.</summary>
    public static UiRectangle ToRoot(Transform transform, UiRectangle local)
    {
        var m = LocalToRoot(transform);
        return UiRectangle.FromCorners(
            Project(m, local.X, local.Y),
            Project(m, local.X, local.YMax),
            Project(m, local.XMax, local.YMax),
            Project(m, local.XMax, local.Y));
    }

    private static Vector2 Project(Matrix4x4 m, float x, float y)
    {
        var p = Vector3.Transform(new Vector3(x, y, 0), m);
        return new Vector2(p.X, p.Y);
    }
}
