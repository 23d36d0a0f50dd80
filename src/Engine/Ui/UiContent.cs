using Engine.Core;
using Engine.Localization;
using Engine.Ui.Atlases;

namespace Engine.Ui;

/// <summary>
/// The UI's content: the localisation tables of "content/Localization" and the atlases built from the
/// recipes of "content/Atlases", found beside the program or in a folder above it (a source checkout).
/// </summary>
public static class UiContent
{
    public const string LocalizationFolder = "Localization";
    public const string AtlasesFolder = "Atlases";

    /// <summary>The content folder in use; null when none was found.</summary>
    public static string? Root { get; private set; }

    /// <summary>The resources' content folder when it holds the UI's content; null otherwise.</summary>
    public static string? FindRoot()
    {
        var candidate = Resources.Resources.ContentRoot;
        return Directory.Exists(Path.Combine(candidate, LocalizationFolder)) || Directory.Exists(Path.Combine(candidate, AtlasesFolder))
            ? candidate
            : null;
    }

    /// <summary>Loads the tables and builds the atlases of the content folder, replacing what was loaded before.</summary>
    public static void Load(string? root)
    {
        LocalizationTable.Reset();
        UiAtlases.Clear();
        Root = root;
        if (root is null)
        {
            Log.Warning("No content folder found; the UI shows localisation keys and no sprites.");
            return;
        }

        var tables = Path.Combine(root, LocalizationFolder);
        if (Directory.Exists(tables))
        {
            LocalizationTable.LoadDirectory(tables);
        }

        var atlases = Path.Combine(root, AtlasesFolder);
        if (Directory.Exists(atlases))
        {
            UiAtlasRecipeReader.LoadDirectory(atlases);
        }
    }
}
