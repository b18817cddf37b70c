using System.Globalization;

namespace Orbfall.Game;

/// <summary>
/// Fractional numbers kept as text (the level in the cloud record, the level constants). They are written with a
/// point whatever the player's language, and read with a point or a comma, so "12,5" from an older save is 12.5
/// and never 125.
/// </summary>
public static class Decimals
{
    /// <summary>Up to seven significant digits, with a point.</summary>
    public static string Write(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static bool TryRead(string? text, out float value)
    {
        value = 0f;
        if (string.IsNullOrWhiteSpace(text)) return false;
        string plain = text.Trim().Replace(',', '.');
        return float.TryParse(plain, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
    }
}
