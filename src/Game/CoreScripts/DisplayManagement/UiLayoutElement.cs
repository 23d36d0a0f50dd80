using System.Numerics;

namespace CoreScripts.DisplayManagement;

/// <summary>A child that a layout can measure and place.</summary>
public interface UiLayoutElement
{
    /// <summary>Current local x and y, then width and height with the paddings.</summary>
    Vector4 GetRect();

    /// <summary>Places the child for a slot centred at the point.</summary>
    void SetPosition(Vector3 slotCentre);

    bool IsVisible();
}
