using CoreScripts.DataManagement.SaveLoadManagement;
using Engine.Json;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

/// <summary>
/// The tutorial's progress in one shop: the last checkpoint step, where a reload resumes. A section from
/// before checkpoints, which still holds the step itself, reads as a finished tutorial and is written back
/// without the old key.
/// </summary>
public sealed class TutorialLevelLogicSaveModel : LevelLogicSaveModel
{
    public TutorialLevelLogicSaveModel(JsonNode json)
        : this(new SaveSectionBuilder(json), json.IsObject && json[TutorialConstants.LegacyCurrentStepKey] is { IsNull: false })
    {
    }

    private TutorialLevelLogicSaveModel(SaveSectionBuilder fields, bool legacyStep)
        : base(fields.Root)
    {
        CheckpointId = fields.Int(TutorialConstants.CheckpointIdKey, TutorialConstants.NotStartedStep);
        CustomersServed = fields.Int(TutorialConstants.CustomersServedKey, 0);
        fields.Int(TutorialConstants.SaveModelVersionKey, TutorialConstants.SaveModelVersion).Set(TutorialConstants.SaveModelVersion);
        if (legacyStep)
        {
            CheckpointId.Set(TutorialConstants.FinishedStep);
        }
    }

    /// <summary>Bound to the section's node: setting it is saving it.</summary>
    public SavedInt CheckpointId { get; }

    /// <summary>Kept as loaded.</summary>
    public SavedInt CustomersServed { get; }
}
