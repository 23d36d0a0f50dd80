using System.Text;
using Engine.Core;
using Engine.Platform;

namespace CoreScripts.DataManagement.SaveLoadManagement;

/// <summary>
/// The data file of a save copy: one string with its byte count in 7-bit groups in front, lowest group
/// first, then its UTF-8 bytes. The string is the Base64 of the encrypted text.
/// </summary>
internal static class SaveFiles
{
    /// <summary>Far above the save of any real shop; a bigger copy is damage and is not read into memory.</summary>
    public const long MaxFileBytes = 64L * 1024 * 1024;

    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    /// <summary>The string of the file, or false with the reason it cannot be had: a copy holds exactly one string and nothing after it.</summary>
    public static bool TryRead(string path, out string text, out string reason)
    {
        text = string.Empty;
        try
        {
            using var stream = File.OpenRead(path);
            if (stream.Length > MaxFileBytes)
            {
                reason = $"larger than {MaxFileBytes} bytes";
                return false;
            }

            using var reader = new BinaryReader(stream, Utf8);
            var read = reader.ReadString();
            if (stream.Position != stream.Length)
            {
                reason = IsAllZero(path) ? "all zero bytes" : $"bad length: {stream.Length - stream.Position} bytes after the text";
                return false;
            }

            text = read;
            reason = string.Empty;
            return true;
        }
        catch (EndOfStreamException)
        {
            reason = "truncated";
            return false;
        }
        catch (FormatException)
        {
            reason = "bad length";
            return false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            reason = exception.Message;
            return false;
        }
    }

    /// <summary>
    /// Writes and flushes the file to the disk itself, so it survives a crash once this returns true; a
    /// file made here for the first time also has its directory entry flushed, so a power cut cannot lose it.
    /// </summary>
    public static bool TryWrite(string path, string text)
    {
        try
        {
            var created = !File.Exists(path);
            using (var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                using (var writer = new BinaryWriter(stream, Utf8, leaveOpen: true))
                {
                    writer.Write(text);
                }

                stream.Flush(flushToDisk: true);
            }

            if (created)
            {
                DirectorySync.Flush(Path.GetDirectoryName(path)!);
            }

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

    private static bool IsAllZero(string path)
    {
        using var stream = File.OpenRead(path);
        Span<byte> buffer = stackalloc byte[4096];
        int read;
        while ((read = stream.Read(buffer)) > 0)
        {
            if (buffer[..read].ContainsAnyExcept((byte)0))
            {
                return false;
            }
        }

        return true;
    }
}
