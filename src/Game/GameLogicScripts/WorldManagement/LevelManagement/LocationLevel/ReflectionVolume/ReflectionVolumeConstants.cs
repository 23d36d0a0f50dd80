using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ReflectionVolume;

/// <summary>The reflection volume's entity message, the names of what it makes and its render camera's settings.</summary>
public static class ReflectionVolumeConstants
{
    public static readonly EntityMessageKey RenderFinishedMessage = new("reflection_volume_render_finished");

    /// <summary>{0}: the probe's place in the volume's list, counted from 1.</summary>
    public const string CubemapNameFormat = "reflection_cubemap_{0}";

    public const string MirrorMaterialName = "reflection_mirror";
    public const string ReaderTextureName = "reflection_reader";
    public const string CameraObjectName = "ReflectionCamera";

    public const float CameraFieldOfView = 90f;
    public const float CameraNearPlane = 0.3f;
    public const float CameraFarPlane = 200f;

    /// <summary>Layers 0 and 11: the default layer and the house's shell; what lies on other layers (the hands, the UI) is not reflected.</summary>
    public const int CameraCullingMask = 2049;

    public const int DepthBufferBits = 16;

    public const string NoVolumeMessage = "The environment reflection of {0} has no reflection volume on its entity";
}
