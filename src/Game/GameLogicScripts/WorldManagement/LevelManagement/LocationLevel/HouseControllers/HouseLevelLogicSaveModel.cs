using CoreScripts.DataManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using Engine.Json;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

/// <summary>
/// The house's section of the shop's save: the version of the house template last applied, -1 before the
/// first fill. Saves from before versions counted only whether the template was applied; such a save reads
/// as version 1 and is written back with the version alone.
/// </summary>
public sealed class HouseLevelLogicSaveModel : LevelLogicSaveModel
{
    public const int NeverApplied = -1;

    public HouseLevelLogicSaveModel(JsonNode json)
        : this(new SaveSectionBuilder(json), json.GetBool(HouseConstants.LegacyTemplateAppliedKey))
    {
    }

    private HouseLevelLogicSaveModel(SaveSectionBuilder fields, bool legacyTemplateApplied)
        : base(fields.Root)
    {
        AppliedTemplateVersion = fields.Int(HouseConstants.AppliedTemplateVersionKey, NeverApplied);
        if (legacyTemplateApplied)
        {
            AppliedTemplateVersion.Set(Math.Max(AppliedTemplateVersion.Get(), 1));
        }
    }

    /// <summary>Bound to the section's node: setting it is saving it.</summary>
    public SavedInt AppliedTemplateVersion { get; }
}
