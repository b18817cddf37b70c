using System.Globalization;

namespace Orbfall.Net;

/// <summary>The rule for every name that travels: nicknames, room names, property keys, templates, methods, scenes.</summary>
public static class Names
{
    public const int MaxNickname = 32;
    public const int MaxRoomName = 64;
    public const int MaxKey = 32;
    public const int MaxIdentifier = 64;

    /// <summary>True when the text fits the length and holds no control or invisible formatting characters.</summary>
    public static bool IsValid(string text, int maxLength, bool allowEmpty = false)
    {
        if (text.Length > maxLength || (text.Length == 0 && !allowEmpty))
            return false;
        foreach (var c in text)
        {
            var category = char.GetUnicodeCategory(c);
            if (category is UnicodeCategory.Control or UnicodeCategory.Format)
                return false;
        }
        return true;
    }
}
