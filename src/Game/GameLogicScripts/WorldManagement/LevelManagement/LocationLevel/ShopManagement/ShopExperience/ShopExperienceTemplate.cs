using CoreScripts.DataManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExperience;

/// <summary>The "shop_experience" block of a shop template: entry i is the experience that takes the shop from level i + 1 to the next.</summary>
public sealed class ShopExperienceTemplate
{
    public static readonly JsonFieldTable<ShopExperienceTemplate> Fields = new JsonFieldTable<ShopExperienceTemplate>()
        .IntList(ShopManagementConstants.ExperienceRequirementPerLevelKey, t => t.ExperienceRequirementPerLevel, (t, list) => t.ExperienceRequirementPerLevel = list);

    /// <summary>A missing or null block gives an empty list.</summary>
    public ShopExperienceTemplate(JsonNode json) => Fields.Read(this, json);

    public IReadOnlyList<int> ExperienceRequirementPerLevel { get; private set; } = [];
}
