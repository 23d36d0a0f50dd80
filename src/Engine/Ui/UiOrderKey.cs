namespace Engine.Ui;

/// <summary>
/// Where a widget or collider stands in drawing order: by its panel's depth, then by the widget's own
/// depth, then by its place in the hierarchy. The same order decides which object a touch hits.
/// </summary>
public readonly record struct UiOrderKey(int PanelDepth, int PanelIndex, int WidgetDepth, int Index) : IComparable<UiOrderKey>
{
    public int CompareTo(UiOrderKey other)
    {
        var c = PanelDepth.CompareTo(other.PanelDepth);
        if (c == 0)
        {
            c = PanelIndex.CompareTo(other.PanelIndex);
        }

        if (c == 0)
        {
            c = WidgetDepth.CompareTo(other.WidgetDepth);
        }

        return c == 0 ? Index.CompareTo(other.Index) : c;
    }
}
