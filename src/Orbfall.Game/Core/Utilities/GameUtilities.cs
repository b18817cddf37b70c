using System.Globalization;

namespace Orbfall.Game;

/// <summary>Small shared helpers: angle wrapping, three flags in a byte, and locale-free number texts.</summary>
public static class GameUtilities
{
    /// <summary>Entry n holds the three bits of n, highest bit first. Shared: readers must not change them.</summary>
    public static readonly BoolContainer[] boolContainers = BuildContainers();

    /// <summary>The container picked by the last <see cref="DecompressBoolsFromByte3"/>; read it right after the call.</summary>
    public static BoolContainer? boolContainer;

    static GameUtilities() => Runtime.OnReset(static () => boolContainer = null);

    /// <summary>One wrap step, in degrees: values within -540 to 540 come out within -180 to 180.</summary>
    public static float NormAngle(float source)
    {
        if (source < -180f) source += 360f;
        if (source > 180f) source -= 360f;
        return source;
    }

    public static byte CompressBoolsToByte3(bool b0, bool b1, bool b2) =>
        (byte)((b0 ? 4 : 0) + (b1 ? 2 : 0) + (b2 ? 1 : 0));

    /// <summary>Sets <see cref="boolContainer"/> to the flags of a packed byte; bits above the third are ignored.</summary>
    public static void DecompressBoolsFromByte3(byte source) => boolContainer = boolContainers[source & 7];

    /// <summary>A whole decimal number, optionally signed and padded with blanks; anything else counts as 0.</summary>
    public static int ParseInt(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : 0;

    static BoolContainer[] BuildContainers()
    {
        var all = new BoolContainer[8];
        for (int n = 0; n < 8; n++) all[n] = new BoolContainer((n & 4) != 0, (n & 2) != 0, (n & 1) != 0);
        return all;
    }
}
