using System.Numerics;
using Engine.Ui;

namespace CoreScripts.DisplayManagement;

/// <summary>A layout child measured by the widget on its object.</summary>
public sealed class UiLayoutChild : UiLayoutChildBase
{
    protected override Vector2 MeasureContent()
    {
        var widget = GameObject.GetComponent<UiWidget>();
        return widget is null ? Vector2.Zero : new Vector2(widget.Width, widget.Height);
    }
}
