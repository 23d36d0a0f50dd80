using Engine.Core;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.SceneSetupManagement;

/// <summary>One group of the scene's points, all of one kind, as the scene author places them.</summary>
public sealed class SceneSetupMarkerExposed
{
    public SceneSetupMarkerType MarkerType { get; set; }

    public Transform?[] MarkerTransforms { get; set; } = [];
}
