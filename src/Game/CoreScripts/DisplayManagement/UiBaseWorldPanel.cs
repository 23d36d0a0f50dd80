using Engine.Core;

namespace CoreScripts.DisplayManagement;

/// <summary>A panel standing in the 3D world on an anchor of its owner, which keeps and destroys it.</summary>
public abstract class UiBaseWorldPanel : UiBaseView
{
    public object? Owner { get; private set; }

    public Transform? Anchor { get; private set; }

    public void SetupWorldPanel(object owner, Transform anchor, string name, UiBaseScreenView screen, IReadOnlyDictionary<string, object>? parameters)
    {
        Owner = owner;
        Anchor = anchor;
        FollowAnchor();
        GameObject.Layer = WorldUiSettings.WorldUiLayer;
        Transform.LocalScale = WorldUiSettings.WorldUiScale;
        Initialize(parameters);
    }

    /// <summary>Stands on the anchor facing the way the anchor's front looks from outside.</summary>
    public void FollowAnchor()
    {
        if (Anchor is null)
        {
            return;
        }

        Transform.Position = Anchor.Position;
        Transform.Rotation = Transform.LookRotation(-Anchor.Forward, Anchor.Up);
    }
}
