namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ReflectionVolume;

/// <summary>Where a reflection volume's render stands: asked for, running face by face, or finished.</summary>
public enum ReflectionRenderState
{
    WaitRender = 0,
    RenderNow = 1,
    Done = 2,
}
