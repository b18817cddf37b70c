using System.Globalization;
using System.Text;

namespace Orbfall.Game;

/// <summary>Makes names typed by players safe to show and log: capped, free of control and formatting characters,
/// and with markup brackets taken out, so a name can never colour or break another screen or the log.</summary>
public static class LobbyNames
{
    public const int MaxNickname = Net.Names.MaxNickname;
    public const int MaxRoomName = 24;

    /// <summary>The text with control and formatting characters dropped, '&lt;' and '&gt;' replaced, trimmed and cut to a length.</summary>
    public static string Clean(string? text, int maxLength)
    {
        if (string.IsNullOrEmpty(text)) return "";
        var kept = new StringBuilder(Math.Min(text.Length, maxLength));
        foreach (var c in text)
        {
            if (char.GetUnicodeCategory(c) is UnicodeCategory.Control or UnicodeCategory.Format
                or UnicodeCategory.Surrogate or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator) continue;
            kept.Append(c switch { '<' => '‹', '>' => '›', _ => c });
        }
        var clean = kept.ToString().Trim();
        return clean.Length <= maxLength ? clean : clean[..maxLength].TrimEnd();
    }

    public static string Nickname(string? text) => Clean(text, MaxNickname);

    public static string RoomName(string? text) => Clean(text, MaxRoomName);
}
