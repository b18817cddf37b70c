using System.Text;

namespace Orbfall.Game;

/// <summary>
/// Keeps stored values out of plain sight: a repeating-key XOR over the UTF-8 bytes, carried as Base64. It hides a
/// value from a casual look in the preference file; it is no protection against a determined reader.
/// </summary>
public static class B64X
{
    /// <summary>The per-launch key: what is scrambled with it reads back only during this run.</summary>
    static readonly byte[] Key = Guid.NewGuid().ToByteArray();

    /// <summary>XORs bytes in place with a repeating key; the key must not be empty.</summary>
    public static byte[] Encode(byte[] bytes, byte[] key)
    {
        if (key.Length == 0) throw new ArgumentException("A scrambling key needs at least one byte.", nameof(key));
        for (int i = 0, j = 0; i < bytes.Length; i++)
        {
            bytes[i] ^= key[j];
            if (++j == key.Length) j = 0;
        }
        return bytes;
    }

    /// <summary>Scrambles a text with a fixed key into Base64.</summary>
    public static string Write(string value, string key) => Scramble(value, Encoding.UTF8.GetBytes(key));

    /// <summary>Undoes <see cref="Write"/>; throws <see cref="FormatException"/> for text that is not Base64.</summary>
    public static string Read(string value, string key) => Unscramble(value, Encoding.UTF8.GetBytes(key));

    /// <summary>Scrambles with the per-launch key.</summary>
    public static string Encode(string value) => Scramble(value, Key);

    /// <summary>Undoes <see cref="Encode(string)"/> within the same run.</summary>
    public static string Decode(string value) => Unscramble(value, Key);

    /// <summary>
    /// Reads a stored value, or null when it is not Base64; the caller falls back for that value alone.
    /// </summary>
    public static string? TryRead(string value, string key)
    {
        try
        {
            return Read(value, key);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    static string Scramble(string value, byte[] key)
    {
        if (value.Length == 0) return "";
        return Convert.ToBase64String(Encode(Encoding.UTF8.GetBytes(value), key));
    }

    static string Unscramble(string value, byte[] key)
    {
        if (value.Length == 0) return "";
        return Encoding.UTF8.GetString(Encode(Convert.FromBase64String(value), key));
    }
}
