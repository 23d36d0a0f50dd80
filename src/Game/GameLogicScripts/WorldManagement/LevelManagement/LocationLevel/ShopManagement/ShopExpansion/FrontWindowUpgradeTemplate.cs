using CoreScripts.DataManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExpansion;

/// <summary>A front window an expansion raises: the house part that holds it and the level it is raised to.</summary>
public sealed class FrontWindowUpgradeTemplate
{
    public static readonly JsonFieldTable<FrontWindowUpgradeTemplate> Fields = new JsonFieldTable<FrontWindowUpgradeTemplate>()
        .String(ShopExpansionConstants.IdKey, string.Empty, t => t.Id, (t, v) => t.Id = v)
        .Int(ShopExpansionConstants.UpgradeLevelKey, 0, t => t.UpgradeLevel, (t, v) => t.UpgradeLevel = v);

    public FrontWindowUpgradeTemplate(JsonNode json) => Fields.Read(this, json);

    /// <summary>The unique id of the house part.</summary>
    public string Id { get; private set; } = string.Empty;

    public int UpgradeLevel { get; private set; }

    public static List<FrontWindowUpgradeTemplate> ReadList(JsonNode json, string key) => json.GetNodeList(key).ConvertAll(node => new FrontWindowUpgradeTemplate(node));
}
