using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using Engine.Platform;

namespace CoreScripts.DataManagement.SaveLoadManagement;

/// <summary>
/// The save texts' cipher: a key from PBKDF2-HMAC-SHA1 over the module's password and the build's salt,
/// then AES-128-CBC with the build's IV over the text padded with zero bytes, then Base64. Existing saves
/// depend on every one of these choices.
/// </summary>
public static class StringCipher
{
    public const int KeySizeBits = 128;
    private const int DerivationIterations = 1000;
    private const int BlockSize = 16;

    /// <summary>The text's bytes and their cipher go through pooled buffers: an autosave of a large world makes only the Base64 text.</summary>
    public static string Encrypt(string text, string password)
    {
        var length = Encoding.UTF8.GetByteCount(text);
        var paddedLength = (length + BlockSize - 1) / BlockSize * BlockSize;
        var plain = ArrayPool<byte>.Shared.Rent(paddedLength);
        var cipher = ArrayPool<byte>.Shared.Rent(paddedLength);
        try
        {
            Encoding.UTF8.GetBytes(text, plain);
            plain.AsSpan(length, paddedLength - length).Clear();
            using var aes = CreateAes(password);
            var written = aes.EncryptCbc(plain.AsSpan(0, paddedLength), Iv(), cipher, PaddingMode.None);
            return Convert.ToBase64String(cipher.AsSpan(0, written));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(plain);
            ArrayPool<byte>.Shared.Return(cipher);
        }
    }

    /// <summary>Throws <see cref="FormatException"/> for text that is no Base64 and <see cref="CryptographicException"/> for a length that is not whole blocks.</summary>
    public static string Decrypt(string text, string password)
    {
        var cipher = Convert.FromBase64String(text);
        using var aes = CreateAes(password);
        var plain = aes.DecryptCbc(cipher, Iv(), PaddingMode.None);
        return Encoding.UTF8.GetString(plain).TrimEnd('\0');
    }

    /// <summary>False with an empty text when the text cannot be decrypted; a wrong password is not detected and gives a meaningless text.</summary>
    public static bool TryDecrypt(string text, string password, out string plain) => TryDecrypt(text, password, out plain, out _);

    /// <summary>As <see cref="TryDecrypt(string, string, out string)"/>, with the reason a text cannot be decrypted (never the text or the key).</summary>
    public static bool TryDecrypt(string text, string password, out string plain, out string reason)
    {
        try
        {
            plain = Decrypt(text, password);
            reason = string.Empty;
            return true;
        }
        catch (FormatException)
        {
            plain = string.Empty;
            reason = "not Base64";
            return false;
        }
        catch (CryptographicException)
        {
            plain = string.Empty;
            reason = "not whole cipher blocks";
            return false;
        }
    }

    /// <summary>Throws, naming the setting, when the salt or the IV is missing or the IV has the wrong length.</summary>
    public static void CheckSettings()
    {
        BuildSettings.Get(SaveLoadConstants.SaltSettingKey);
        Iv();
    }

    private static Aes CreateAes(string password)
    {
        var salt = Encoding.UTF8.GetBytes(BuildSettings.Get(SaveLoadConstants.SaltSettingKey));
        var key = Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, DerivationIterations, HashAlgorithmName.SHA1, KeySizeBits / 8);
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }

    private static byte[] Iv()
    {
        var iv = Encoding.UTF8.GetBytes(BuildSettings.Get(SaveLoadConstants.IvSettingKey));
        return iv.Length == BlockSize
            ? iv
            : throw new InvalidOperationException($"The build setting \"{SaveLoadConstants.IvSettingKey}\" must be {BlockSize} bytes in UTF-8, not {iv.Length}.");
    }
}
