using Engine.Core;

namespace Engine.Ui;

/// <summary>
/// What widgets and panels share: an alpha that multiplies down the hierarchy, so fading a widget or a
/// panel fades everything below it. A panel also fades the widgets on its own object.
/// </summary>
public abstract class UiRect : Component
{
    public abstract float Alpha { get; set; }

    /// <summary>The alpha as drawn: this one times every widget's and panel's above it.</summary>
    public float FinalAlpha
    {
        get
        {
            var alpha = Alpha;
            if (this is UiWidget && GameObject.GetComponent<UiPanel>() is { } ownPanel)
            {
                alpha *= ownPanel.Alpha;
            }

            return alpha * InheritedAlpha(Transform.Parent);
        }
    }

    /// <summary>The alpha an object's content is drawn with: every widget's and panel's on it and above it.</summary>
    public static float AlphaOf(GameObject gameObject) => ObjectAlpha(gameObject) * InheritedAlpha(gameObject.Transform.Parent);

    private static float InheritedAlpha(Transform? from)
    {
        var alpha = 1f;
        for (var t = from; t is not null && alpha > 0f; t = t.Parent)
        {
            alpha *= ObjectAlpha(t.GameObject);
        }

        return alpha;
    }

    private static float ObjectAlpha(GameObject gameObject)
    {
        var alpha = 1f;
        if (gameObject.GetComponent<UiWidget>() is { } widget)
        {
            alpha *= widget.Alpha;
        }

        if (gameObject.GetComponent<UiPanel>() is { } panel)
        {
            alpha *= panel.Alpha;
        }

        return alpha;
    }
}
