using Engine.Core;

namespace Engine.Resources;

/// <summary>
/// A raw data file shipped with the content, loaded by resource path as bytes: "SceneData/a/b" names the file
/// "{content root}/SceneData/a/b.bytes". The loader keeps the file's bytes; its reader decides what they mean.
/// </summary>
public sealed class TextAsset
{
    public const string FileExtension = ".bytes";

    private TextAsset(string path, byte[] bytes)
    {
        ResourcePath = path;
        Bytes = bytes;
    }

    public string ResourcePath { get; }

    public byte[] Bytes { get; }

    /// <summary>The file's bytes; null when the path leaves the content folder or there is no such file.</summary>
    internal static TextAsset? Load(string path)
    {
        if (Resources.FilePathOf(path, FileExtension) is not { } file || !File.Exists(file))
        {
            return null;
        }

        try
        {
            return new TextAsset(path, File.ReadAllBytes(file));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error("Resource {0}{1} cannot be read: {2}", path, FileExtension, exception.Message);
            return null;
        }
    }
}
