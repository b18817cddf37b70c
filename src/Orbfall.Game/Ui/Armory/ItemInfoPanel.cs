using System.Globalization;

namespace Orbfall.Game;

/// <summary>One stat row of the armory: a value, the bonus the selected mods add in colour, and a two-layer bar.</summary>
public sealed class ItemInfoPanel : Component
{
    public string bonusString = "";
    public string colorStringGood = "<color=#059400>", colorStringBad = "<color=#e10808>", colorString = "";
    public Text? infoText;
    public Color colorBonusPlus = new(0f, 1f, 0f), colorBonusMinus = new(1f, 0f, 0f);
    public Slider? statsSliderBase, statsSliderBonus;
    public Image? statsSliderBonusImage;

    /// <summary>A text row; an empty text hides it.</summary>
    public void Initialize(string text)
    {
        Entity.SetActive(text.Length > 0);
        if (infoText is null) return;
        infoText.RichText = true;
        infoText.Value = text;
    }

    public void Initialize(int value, float bonus) => Initialize((float)value, bonus);

    /// <summary>A stat with the bonus a share of it adds, rounded half to even; a value of 0 hides the row.</summary>
    public void Initialize(float value, float bonus)
    {
        if (value == 0f)
        {
            Entity.SetActive(false);
            return;
        }
        Entity.SetActive(true);
        float amount = MathF.Round(value * bonus, MidpointRounding.ToEven);
        bonusString = amount > 0f ? colorStringGood + "[+" + Number(amount) + "]</color>"
            : amount < 0f ? colorStringBad + "[" + Number(amount) + "]</color>"
            : "";
        colorString = amount > 0f ? colorStringGood : amount < 0f ? colorStringBad : "";
        if (infoText is not null)
        {
            infoText.RichText = true;
            infoText.Value = Number(value) + " " + bonusString;
        }
        if (amount > 0f) Bars(value, value + amount, colorBonusPlus);
        else if (amount < 0f) Bars(value + amount, value, colorBonusMinus);
        else Bars(value, 0f, null);
    }

    /// <summary>The recoil row: 100 less five times the two components of the maximum recoil; zero hides it.</summary>
    public void Initialize(Vector2 value, float bonus)
    {
        if (value == Vector2.Zero)
        {
            Entity.SetActive(false);
            return;
        }
        Initialize(100f - 5f * (value.X + value.Y), bonus);
    }

    void Bars(float baseValue, float bonusValue, Color? fill)
    {
        statsSliderBase?.Value = baseValue;
        statsSliderBonus?.Value = bonusValue;
        if (fill is { } c) statsSliderBonusImage?.Color = c;
    }

    /// <summary>The shortest decimal form, with a point whatever the locale.</summary>
    static string Number(float v) => v.ToString(CultureInfo.InvariantCulture);
}
