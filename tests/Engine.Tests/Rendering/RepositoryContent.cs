/*
 * Finds the source content folder by walking up from the test's output directory, and throws when
 * it reaches the drive's root without a match.
 */
using Engine.Rendering.Content;

namespace Engine.Tests.Rendering;

/// <summary>The repository's own content folder, found above the test's output.</summary>
public static class RepositoryContent
{
    public static string Folder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content", RenderContentKeys.MaterialsFolder);
            // The solution file must stand beside the folder, so a content folder copied into the
            // build output is passed over.
            if (Directory.Exists(candidate) && File.Exists(Path.Combine(dir.FullName, "TorqueTill.slnx")))
            {
                return Path.Combine(dir.FullName, "content");
            }
        }

        throw new DirectoryNotFoundException("The repository's content folder was not found above the test's output.");
    }
}
