using Engine.Core;

namespace CoreScripts.DisplayManagement;

/// <summary>A view nested in another view, which ticks and destroys it once it is attached.</summary>
public abstract class UiBaseWidgetView : UiBaseView
{
    public UiBaseView? Parent { get; private set; }

    public void InitWidget(UiBaseView parent, IReadOnlyDictionary<string, object>? parameters)
    {
        if (Parent is not null)
        {
            Log.Error(UiDisplayConstants.WidgetAlreadyInitializedMessage);
            return;
        }

        Parent = parent;
        parent.AddChild(this);
        Initialize(parameters);
    }
}
