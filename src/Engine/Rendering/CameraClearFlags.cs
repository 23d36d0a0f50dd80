namespace Engine.Rendering;

public enum CameraClearFlags
{
    /// <summary>Colour and depth, to the sky colour of the render settings.</summary>
    Skybox,

    /// <summary>Colour and depth, to the camera's background colour.</summary>
    SolidColor,

    /// <summary>Depth only: what earlier cameras drew stays, and this camera draws over it.</summary>
    Depth,

    Nothing,
}
