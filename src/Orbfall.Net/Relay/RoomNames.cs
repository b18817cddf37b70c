namespace Orbfall.Net;

/// <summary>Makes room names that differ from every open room's within their first ten characters, ignoring case.</summary>
sealed class RoomNames(Random random)
{
    /// <summary>Lobbies remember a room by this many leading characters.</summary>
    public const int DistinctPrefix = 10;

    const string Alphabet = "abcdefghjkmnpqrstuvwxyz23456789";

    public string Next(Func<string, bool> prefixTaken)
    {
        Span<char> name = stackalloc char[DistinctPrefix + 2];
        while (true)
        {
            for (var i = 0; i < name.Length; i++)
                name[i] = Alphabet[random.Next(Alphabet.Length)];
            var text = new string(name);
            if (!prefixTaken(Prefix(text)))
                return text;
        }
    }

    public static string Prefix(string name) =>
        (name.Length <= DistinctPrefix ? name : name[..DistinctPrefix]).ToLowerInvariant();
}
