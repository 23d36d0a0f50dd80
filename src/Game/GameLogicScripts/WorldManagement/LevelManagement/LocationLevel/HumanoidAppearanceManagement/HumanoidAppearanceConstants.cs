using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HumanoidAppearanceManagement;

public static class HumanoidAppearanceConstants
{
    public const string SaveModelKey = "HumanoidAppearanceDataSaveModel";
    public const string CurrentAppearancePartOptionsKey = "current_appearance_part_options";
    public const string CurrentMaterialsOptionsKey = "current_materials_options";

    /// <summary>Raised on the entity after its look was set from outside; the view dresses it again.</summary>
    public static readonly EntityMessageKey CurrentAppearanceDataChanged = new("CURRENT_APPEARANCE_DATA_CHANGED");

    public const string MissingViewPartMessage = "Can't find appearance view with id {0}";
    public const string DroppedPartOptionMessage = "{0}: saved appearance option {1} of part {2} is no longer offered; a new one is chosen";
    public const string DroppedMaterialOptionMessage = "{0}: saved colour {1} of set {2} is no longer offered; a new one is chosen";

    /// <summary>A material named "folder/set_N" is colour N of the set.</summary>
    public const char MaterialIndexSeparator = '_';
}
