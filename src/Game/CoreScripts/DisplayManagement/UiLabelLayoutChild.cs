using System.Numerics;
using Engine.Ui;

namespace CoreScripts.DisplayManagement;

/// <summary>A layout child measured by the area its label's current text really takes.</summary>
public sealed class UiLabelLayoutChild : UiLayoutChildBase
{
    protected override Vector2 MeasureContent() => GameObject.GetComponent<UiLabel>()?.PrintedSize ?? Vector2.Zero;
}
