using System.Text.RegularExpressions;

namespace Engine.Rendering.Content;

/// <summary>
/// Keys of content files: names made of letters, digits, '_' and '-', in folders separated by '/'. Keys
/// come from data files, so nothing else (no '..', no rooted or backslashed path) may reach the file system.
/// </summary>
public static partial class ContentKeys
{
    public static bool IsValid(string? key) => key is { Length: > 0 and <= 200 } && KeyPattern().IsMatch(key);

    /// <summary>The file of a key below a folder, or null when the key is not valid.</summary>
    public static string? Resolve(string folder, string key, string extension)
    {
        if (!IsValid(key))
        {
            return null;
        }

        var root = Path.GetFullPath(folder);
        var path = Path.GetFullPath(Path.Combine(root, key + extension));
        return path.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? path : null;
    }

    [GeneratedRegex("^[A-Za-z0-9_-]+(/[A-Za-z0-9_-]+)*$")]
    private static partial Regex KeyPattern();
}
