using System.Numerics;
using Engine.Core;

namespace Engine.Ui;

/// <summary>
/// Makes its object touchable. By default it covers the widget on the same object and follows its size;
/// otherwise it covers its own centre and size in local units.
/// </summary>
public sealed class UiBoxCollider : Component
{
    public bool FollowsWidget { get; set; } = true;

    public Vector2 Center { get; set; }

    public Vector2 Size { get; set; } = new(100, 100);

    public UiRectangle LocalRect
    {
        get
        {
            if (FollowsWidget && GameObject.GetComponent<UiWidget>() is { } widget)
            {
                return widget.LocalRect;
            }

            return new UiRectangle(Center.X - Size.X / 2f, Center.Y - Size.Y / 2f, Size.X, Size.Y);
        }
    }

    public UiRectangle RootRect => UiSpace.ToRoot(Transform, LocalRect);

    /// <summary>Adds a collider that follows the object's widget, unless there is one already.</summary>
    public static UiBoxCollider AddTo(GameObject gameObject) =>
        gameObject.GetComponent<UiBoxCollider>() ?? gameObject.AddComponent<UiBoxCollider>();
}
