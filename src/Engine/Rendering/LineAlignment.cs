namespace Engine.Rendering;

public enum LineAlignment
{
    /// <summary>The strip turns to face the camera.</summary>
    View,

    /// <summary>The strip lies across the transform's +Z, like a ribbon fixed to the object.</summary>
    TransformZ,
}
