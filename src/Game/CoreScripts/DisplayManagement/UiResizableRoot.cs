using Engine.Resources;
using Engine.Ui;

namespace CoreScripts.DisplayManagement;

/// <summary>A container whose own widget and root widget its owner resizes; the related widgets are listed for the template's sake.</summary>
public sealed class UiResizableRoot : UiBaseWidgetView
{
    // Named in templates beside the container; nothing here reads them.
    [DataField]
    private List<UiWidget> _relatedWidgets = [];

    private UiWidget? _widget;
    private UiWidget? _rootWidget;

    public IReadOnlyList<UiWidget> RelatedWidgets => _relatedWidgets;

    public UiWidget? RootWidget => _rootWidget;

    public UiWidget? GetWidget() => _widget;

    protected override void OnInit()
    {
        _widget = GameObject.GetComponent<UiWidget>();
        _rootWidget = RootObject.GetComponent<UiWidget>();
    }
}
