using Engine.Core;
using Engine.Resources;
using Engine.Ui;

namespace CoreScripts.DisplayManagement;

/// <summary>
/// A button whose template lists its parts by role, so code reaches its label or icon without knowing its
/// layout; press behaviours (shrinking, sounds) are expansions on the same object.
/// </summary>
public class UiButtonCustom : UiBaseButtonView
{
    [DataField]
    private List<ButtonElement> _buttonElements = [];

    private readonly List<UiButtonExpansion> _expansions = [];
    private UiWidget? _rootWidget;

    public IReadOnlyList<UiButtonExpansion> Expansions => _expansions;

    public UiWidget? GetRootWidget() => _rootWidget;

    /// <summary>The widget of the first part of the role, if it is a <typeparamref name="T"/>; none, with an error, when no part has the role.</summary>
    public T? GetElement<T>(ButtonElementType type) where T : UiWidget
    {
        foreach (var element in _buttonElements)
        {
            if (element.Type == type)
            {
                return element.Widget as T;
            }
        }

        Log.Error(UiDisplayConstants.NoButtonElementsMessage, type, GameObject.Name);
        return null;
    }

    /// <summary>Reports each part whose widget is missing or of the wrong kind for its role.</summary>
    public void ValidateElements()
    {
        foreach (var element in _buttonElements)
        {
            var valid = element.Type switch
            {
                ButtonElementType.BackgroundSprite or ButtonElementType.OutlineSprite or ButtonElementType.IconSprite or ButtonElementType.HighlightSprite => element.Widget is UiSprite,
                ButtonElementType.MainLabel or ButtonElementType.SecondaryLabel => element.Widget is UiLabel,
                _ => true,
            };
            if (!valid)
            {
                Log.Error(UiDisplayConstants.ButtonElementsErrorMessage, element.Type, GameObject.Name);
            }
        }
    }

    public void AttachExpansions()
    {
        _expansions.Clear();
        _expansions.AddRange(GameObject.GetComponents<UiButtonExpansion>());
        foreach (var expansion in _expansions)
        {
            expansion.Attach(this);
        }
    }

    protected override void OnInit()
    {
        base.OnInit();
        _rootWidget = RootObject.GetComponent<UiWidget>();
        foreach (var element in _buttonElements)
        {
            var target = element.WidgetPath.Length == 0 ? Transform : Transform.Find(element.WidgetPath);
            element.Widget = target?.GameObject.GetComponent<UiWidget>();
        }

        ValidateElements();
        AttachExpansions();
    }
}
