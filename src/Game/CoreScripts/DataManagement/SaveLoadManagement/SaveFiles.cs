using System.Text;
using Engine.Core;

namespace CoreScripts.DataManagement.SaveLoadManagement;

/// <summary>
/// The data file of a save copy: one string with its byte count in 7-bit groups in front, lowest group
/// first, then its UTF-8 bytes. The string is the Base64 of the encrypted text.
/// </summary>
internal static class SaveFiles
{
    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    public static bool TryRead(string path, out string text)
    {
        try
        {
            using var stream = File.OpenRead(path);
            using var reader = new BinaryReader(stream, Utf8);
            text = reader.ReadString();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or FormatException)
        {
            LogFailure(SaveLoadConstants.CantReadFileMessage, path, exception);
            text = string.Empty;
            return false;
        }
    }

    /// <summary>Writes and flushes the file to the disk itself, so it survives a crash once this returns true.</summary>
    public static bool TryWrite(string path, string text)
    {
        try
        {
            using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
            using (var writer = new BinaryWriter(stream, Utf8, leaveOpen: true))
            {
                writer.Write(text);
            }

            stream.Flush(flushToDisk: true);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            LogFailure(SaveLoadConstants.CantSaveFileMessage, path, exception);
            return false;
        }
    }

    // The message stands as the game's own; the file and the reason go to the log beside it.
    public static void LogFailure(string message, string path, Exception exception)
    {
        Log.Error(message);
        Log.Info("{0}: {1}", path, exception.Message);
    }
}
