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
        : base(json)
    {
        var version = Node.TryGetField(HouseConstants.AppliedTemplateVersionKey, out var stored) && !stored.IsNull ? stored.AsInt : NeverApplied;
        if (Node.TryGetField(HouseConstants.LegacyTemplateAppliedKey, out var legacy) && legacy.AsBool)
        {
            version = Math.Max(version, 1);
        }

        foreach (var key in Node.Fields.Select(field => field.Key).ToList())
        {
            Node.RemoveField(key);
        }

        AppliedTemplateVersion = new SavedInt(version);
        Node.AddField(HouseConstants.AppliedTemplateVersionKey, AppliedTemplateVersion.GetNode());
    }

    /// <summary>Bound to the section's node: setting it is saving it.</summary>
    public SavedInt AppliedTemplateVersion { get; }
}
