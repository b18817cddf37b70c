/*
 * Keeps fragCount, the input field and the stored kill limit in agreement: enabling loads and
 * repairs the stored value, and SetFragsCount parses, clamps and saves what was typed.
 */
using System.Globalization;

namespace Orbfall.Game;

/// <summary>The kill limit field: keeps the stored "FragLimit" between its default and 50.</summary>
public sealed class FragCountHandler : Component
{
    public const string FragLimitKey = "FragLimit";
    public const int MaxFrags = 50;

    public Text? fragCountText;
    public InputField? inputField;
    public int fragCount;
    public int defaultFragCount = 1;

    protected override void OnEnable()
    {
        inputField = Entity.Get<InputField>();
        fragCount = Preferences.GetInt(FragLimitKey, 0);
        if (fragCount < defaultFragCount || fragCount > MaxFrags)
        {
            // A missing key reads as 0, so with a default of 1 the first run stores 1, and a
            // stored 80 becomes 50. The default must not exceed MaxFrags, or Math.Clamp throws.
            fragCount = Math.Clamp(fragCount, defaultFragCount, MaxFrags);
            Store();
        }
        inputField?.SetTextWithoutNotify(Whole(fragCount));
    }

    public void SetFragsCount()
    {
        string typed = fragCountText?.Value ?? inputField?.Text ?? "";
        // Text that is no whole number or overflows an int gives the default, not the nearest
        // limit: with a default of 1, "75" becomes 50 but "99999999999" becomes 1.
        fragCount = int.TryParse(typed, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n)
            ? Math.Clamp(n, defaultFragCount, MaxFrags)
            : defaultFragCount;
        Log.Info("save text " + Whole(fragCount));
        inputField?.SetTextWithoutNotify(Whole(fragCount));
        Store();
    }

    void Store()
    {
        Preferences.SetInt(FragLimitKey, fragCount);
        Preferences.Save();
    }

    static string Whole(int n) => n.ToString(CultureInfo.InvariantCulture);
}
