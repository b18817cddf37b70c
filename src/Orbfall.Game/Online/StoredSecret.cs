/*
 * Seals and opens short texts for the preference store. Set encrypts under the key from Key and
 * writes a prefix plus Base64; Get reverses this and tells a missing preference (null) from an
 * empty or unreadable one (empty text). Key caches one key per data directory and has
 * ReadOrMakeKey load or create the file behind it. Losing or replacing that file makes the values
 * sealed under it unreadable.
 */
using System.Security.Cryptography;
using System.Text;

namespace Orbfall.Game;

/// <summary>
/// Keeps a text in the preference store encrypted (AES-GCM) under a random key of this install. The key lives in a
/// file of the data directory that only the user may read; without a data directory it lives for the run only.
/// A value that does not decrypt (another install's, a damaged one) reads as the empty text.
/// </summary>
public static class StoredSecret
{
    public const string KeyFileName = "install.key";
    /// <summary>
    /// Marks a value as written by Set; Get reads anything without it as empty and does not try to
    /// decode it.
    /// </summary>
    const string Prefix = "s1:";
    const int KeyBytes = 32, NonceBytes = 12, TagBytes = 16;

    static byte[]? memoryKey;
    static string? keyFolder;
    static byte[]? fileKey;

    static StoredSecret() => Runtime.OnReset(static () =>
    {
        memoryKey = null;
        keyFolder = null;
        fileKey = null;
    });

    public static void Set(string preference, string value)
    {
        if (string.IsNullOrEmpty(value))
        {
            Preferences.SetString(preference, "");
            return;
        }
        var plain = Encoding.UTF8.GetBytes(value);
        // Laid out as nonce, tag, ciphertext, and Get slices by the same offsets. A 5-byte text
        // gives 12 + 16 + 5 = 33 bytes, 44 characters in Base64.
        var sealedBytes = new byte[NonceBytes + TagBytes + plain.Length];
        var nonce = sealedBytes.AsSpan(0, NonceBytes);
        // AES-GCM must not use a nonce twice under one key, so each call draws a new one and
        // stores it with the value.
        RandomNumberGenerator.Fill(nonce);
        using var aes = new AesGcm(Key(), TagBytes);
        aes.Encrypt(nonce, plain, sealedBytes.AsSpan(NonceBytes + TagBytes), sealedBytes.AsSpan(NonceBytes, TagBytes));
        Preferences.SetString(preference, Prefix + Convert.ToBase64String(sealedBytes));
    }

    /// <summary>The stored text, or null when nothing is stored.</summary>
    public static string? Get(string preference)
    {
        if (!Preferences.HasKey(preference)) return null;
        string stored = Preferences.GetString(preference);
        if (stored.Length == 0) return "";
        if (!stored.StartsWith(Prefix, StringComparison.Ordinal)) return "";
        try
        {
            var sealedBytes = Convert.FromBase64String(stored[Prefix.Length..]);
            // Anything under 28 bytes cannot hold nonce and tag, and would make the array size
            // below negative.
            if (sealedBytes.Length < NonceBytes + TagBytes) return "";
            var plain = new byte[sealedBytes.Length - NonceBytes - TagBytes];
            using var aes = new AesGcm(Key(), TagBytes);
            // Decrypt checks the tag first; a wrong key or altered bytes throw a
            // CryptographicException, caught below.
            aes.Decrypt(sealedBytes.AsSpan(0, NonceBytes), sealedBytes.AsSpan(NonceBytes + TagBytes), sealedBytes.AsSpan(NonceBytes, TagBytes), plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception e) when (e is FormatException or CryptographicException)
        {
            Log.Warning($"The stored '{preference}' could not be read on this install; it is treated as empty.");
            return "";
        }
    }

    static byte[] Key()
    {
        string? folder = Preferences.Directory;
        if (folder is null) return memoryKey ??= RandomNumberGenerator.GetBytes(KeyBytes);
        // The cached key counts only for the folder it came from; a changed data directory loads
        // or makes another.
        if (fileKey is not null && keyFolder == folder) return fileKey;
        keyFolder = folder;
        fileKey = ReadOrMakeKey(Path.Combine(folder, KeyFileName));
        return fileKey;
    }

    static byte[] ReadOrMakeKey(string path)
    {
        try
        {
            if (File.Exists(path))
            {
                var existing = File.ReadAllBytes(path);
                // A file of any other length is not used as a key: it falls through and is
                // overwritten by a new one.
                if (existing.Length == KeyBytes) return existing;
            }
            var key = RandomNumberGenerator.GetBytes(KeyBytes);
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            using (var file = new FileStream(path, options)) file.Write(key);
            // The create mode above applies only to a newly created file; this also narrows one
            // that existed and was overwritten.
            if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            return key;
        }
        catch (IOException e)
        {
            Log.Warning($"The install key could not be kept ({e.Message}); stored secrets last this run only.");
            // Key caches this result as well, so the file is not tried again while the folder
            // stays the same.
            return memoryKey ??= RandomNumberGenerator.GetBytes(KeyBytes);
        }
        catch (UnauthorizedAccessException e)
        {
            Log.Warning($"The install key could not be kept ({e.Message}); stored secrets last this run only.");
            return memoryKey ??= RandomNumberGenerator.GetBytes(KeyBytes);
        }
    }
}
