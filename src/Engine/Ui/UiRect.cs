using Engine.Core;

namespace Engine.Ui;

/// <summary>
/// What widgets and panels share: an alpha that multiplies down the hierarchy, so fading a widget or a
/// panel fades everything below it.
/// </summary>
public abstract class UiRect : Component
{
    public abstract float Alpha { get; set; }

    /// <summary>The nearest widget or panel above this object (this object's own components are not counted).</summary>
    public UiRect? ParentRect
    {
        get
        {
            for (var t = Transform.Parent; t is not null; t = t.Parent)
            {
                var rect = (UiRect?)t.GameObject.GetComponent<UiWidget>() ?? t.GameObject.GetComponent<UiPanel>();
                if (rect is not null)
                {
                    return rect;
                }
            }

            return null;
        }
    }

    /// <summary>The alpha as drawn: this one times every widget's and panel's above it.</summary>
    public float FinalAlpha => Alpha * (ParentRect?.FinalAlpha ?? 1f);
}
