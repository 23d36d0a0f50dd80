using System.Numerics;
using Engine.Core;

namespace Engine.Ui;

/// <summary>
/// UI that stands in the 3D world: a panel tree below no screen root, placed on an anchor point and
/// turned to face against the anchor's forward axis, so text on it reads from in front of the anchor.
/// </summary>
public static class UiWorldPlacement
{
    /// <summary>Moves the panel onto the anchor and turns its forward axis against the anchor's.</summary>
    public static void Follow(Transform panel, Transform anchor)
    {
        panel.Position = anchor.Position;
        panel.Rotation = Transform.LookRotation(-anchor.Forward, anchor.Up);
    }
}
