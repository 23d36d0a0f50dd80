using System.Numerics;
using Engine.Resources;
using Engine.Ui;

namespace CoreScripts.DisplayManagement;

/// <summary>
/// Places its visible children one after another along a line, so that rows of texts and icons stay tidy
/// after their texts change. Rows run left to right, stacks bottom to top.
/// </summary>
public sealed class UiLayout : UiBaseWidgetView
{
    [DataField]
    private LayoutAlignment _alignment = LayoutAlignment.CenterHorizontal;

    private readonly List<UiLayoutElement> _elements = [];
    private UiWidget? _layoutWidget;

    public LayoutAlignment Alignment => _alignment;

    public IReadOnlyList<UiLayoutElement> Elements => _elements;

    public void Arrange(SortingType sorting)
    {
        var visible = _elements.Where(element => element.IsVisible()).ToList();
        var width = 0f;
        var height = 0f;
        foreach (var element in visible)
        {
            var rect = element.GetRect();
            width += rect.Z;
            height += rect.W;
        }

        if (sorting == SortingType.ByPosition)
        {
            // A stable sort keeps children standing at the same place in their collected order.
            var comparison = GetComparison(_alignment);
            visible = [.. visible.Order(Comparer<UiLayoutElement>.Create(comparison))];
        }

        var start = GetStartPoint(width, height);
        var direction = GetDirection(_alignment);
        foreach (var element in visible)
        {
            var rect = element.GetRect();
            var step = new Vector3(direction.X * rect.Z, direction.Y * rect.W, 0f);
            element.SetPosition(start + step / 2f);
            start += step;
        }
    }

    /// <summary>Rows order their children by x, stacks by y, ascending.</summary>
    public static Comparison<UiLayoutElement> GetComparison(LayoutAlignment alignment) =>
        IsVertical(alignment)
            ? (a, b) => a.GetRect().Y.CompareTo(b.GetRect().Y)
            : (a, b) => a.GetRect().X.CompareTo(b.GetRect().X);

    /// <summary>Where the first child's slot begins, for the summed width and height of the visible children.</summary>
    public Vector3 GetStartPoint(float totalWidth, float totalHeight)
    {
        var w = _layoutWidget?.Width ?? 0;
        var h = _layoutWidget?.Height ?? 0;
        return _alignment switch
        {
            LayoutAlignment.CenterVertical => new Vector3(0f, -totalHeight / 2f, 0f),
            LayoutAlignment.Left => new Vector3(-w / 2f, 0f, 0f),
            LayoutAlignment.Bottom => new Vector3(0f, -h / 2f, 0f),
            LayoutAlignment.Top => new Vector3(0f, h / 2f - totalHeight, 0f),
            // Right deliberately shares the centred row's start rather than the right edge.
            _ => new Vector3(-totalWidth / 2f, 0f, 0f),
        };
    }

    public static Vector3 GetDirection(LayoutAlignment alignment) => IsVertical(alignment) ? Vector3.UnitY : Vector3.UnitX;

    protected override void OnInit()
    {
        _layoutWidget = RootObject.GetComponent<UiWidget>();
        _elements.Clear();
        foreach (var child in RootObject.Transform.Children)
        {
            var element = child.GameObject.GetComponents<UiLayoutElement>().FirstOrDefault();
            if (element is not null)
            {
                _elements.Add(element);
            }
        }
    }

    private static bool IsVertical(LayoutAlignment alignment) =>
        alignment is LayoutAlignment.CenterVertical or LayoutAlignment.Bottom or LayoutAlignment.Top;
}
