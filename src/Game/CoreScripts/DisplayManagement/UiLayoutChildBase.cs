using System.Numerics;
using Engine.Core;

namespace CoreScripts.DisplayManagement;

/// <summary>
/// A layout child with paddings around its measured size. The slot's centre is shifted by half the
/// difference of opposite paddings, so the child sits where its padded box is centred.
/// </summary>
public abstract class UiLayoutChildBase : Component, UiLayoutElement
{
    public int LeftPadding { get; set; }

    public int RightPadding { get; set; }

    public int BottomPadding { get; set; }

    public int TopPadding { get; set; }

    public Vector4 GetRect()
    {
        var size = MeasureContent();
        var position = Transform.LocalPosition;
        return new Vector4(position.X, position.Y, LeftPadding + size.X + RightPadding, size.Y + BottomPadding + TopPadding);
    }

    public void SetPosition(Vector3 slotCentre) =>
        Transform.LocalPosition = new Vector3(
            slotCentre.X + (LeftPadding - RightPadding) / 2f,
            slotCentre.Y + (BottomPadding - TopPadding) / 2f,
            slotCentre.Z);

    /// <summary>A child carrying a view counts as shown while that view's root is; a bare one while its object is.</summary>
    public bool IsVisible()
    {
        var view = GameObject.GetComponent<UiBaseView>();
        return view is not null ? view.IsActive() : GameObject.ActiveSelf;
    }

    /// <summary>The size of the content without paddings.</summary>
    protected abstract Vector2 MeasureContent();
}
