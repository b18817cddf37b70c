using System.Text;

namespace Orbfall.Engine;

/// <summary>Reads the <c>&lt;color&gt;</c> and <c>&lt;b&gt;</c> markup of log lines and texts.</summary>
public static class RichText
{
    /// <summary>Removes colour and bold tags, leaving the text.</summary>
    public static string Strip(string text)
    {
        if (text.IndexOf('<') < 0) return text;
        var sb = new StringBuilder(text.Length);
        int i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<' && TryTag(text, i, out int end, out _, out _))
            {
                i = end;
                continue;
            }
            sb.Append(text[i++]);
        }
        return sb.ToString();
    }

    /// <summary>Turns colour tags into terminal colour codes.</summary>
    public static string ToAnsi(string text)
    {
        if (text.IndexOf('<') < 0) return text;
        var sb = new StringBuilder(text.Length + 16);
        int i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<' && TryTag(text, i, out int end, out string name, out string? value))
            {
                if (name == "color") sb.Append(value is null ? "\u001b[0m" : AnsiFor(value));
                else if (name == "b") sb.Append(value is null ? "\u001b[22m" : "\u001b[1m");
                i = end;
                continue;
            }
            sb.Append(text[i++]);
        }
        sb.Append("\u001b[0m");
        return sb.ToString();
    }

    /// <summary>
    /// Recognises <c>&lt;color=X&gt;</c>, <c>&lt;/color&gt;</c>, <c>&lt;b&gt;</c> and <c>&lt;/b&gt;</c> at <paramref name="start"/>.
    /// A closing tag has a null value; an opening bold tag has the value "".
    /// </summary>
    public static bool TryTag(string text, int start, out int end, out string name, out string? value)
    {
        end = start;
        name = "";
        value = null;
        int close = text.IndexOf('>', start);
        if (close < 0 || close - start > 24) return false;
        string inner = text.Substring(start + 1, close - start - 1);
        switch (inner)
        {
            case "b":
                name = "b";
                value = "";
                break;
            case "/b":
                name = "b";
                break;
            case "/color":
                name = "color";
                break;
            default:
                if (!inner.StartsWith("color=", StringComparison.Ordinal)) return false;
                name = "color";
                value = inner[6..].Trim('"');
                break;
        }
        end = close + 1;
        return true;
    }

    // "#RRGGBB" and "#RRGGBBAA" keep their colour on terminals that take 24-bit colour; names map to the basic eight.
    static string AnsiFor(string colour)
    {
        if (colour.Length is 7 or 9 && colour[0] == '#'
            && uint.TryParse(colour.AsSpan(1, 6), System.Globalization.NumberStyles.HexNumber, System.Globalization.CultureInfo.InvariantCulture, out uint rgb))
            return $"\u001b[38;2;{rgb >> 16 & 0xFF};{rgb >> 8 & 0xFF};{rgb & 0xFF}m";
        return colour.ToLowerInvariant() switch
        {
            "red" => "\u001b[31m",
            "green" => "\u001b[32m",
            "yellow" or "orange" => "\u001b[33m",
            "blue" => "\u001b[34m",
            "magenta" => "\u001b[35m",
            "cyan" => "\u001b[36m",
            "white" => "\u001b[37m",
            _ => "\u001b[36m",
        };
    }
}
