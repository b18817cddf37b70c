namespace Orbfall.Content;

/// <summary>
/// One weapon mod of the catalogue: its id within its kind, its text key, its name and line of description in English
/// and Chinese, its bonuses (shares added to the weapon's own numbers: 0.1 is ten per cent more, and for recoil ten per
/// cent less kick), its price as a share of the weapon's price, and the level (from 1) that sells it.
/// </summary>
public sealed record ModRow(int Id, string Key, string Name, string NameZh, string Blurb, string BlurbZh,
    float Damage = 0f, float Rate = 0f, float Recoil = 0f, float Distance = 0f, float Heat = 0f, float Weight = 0f,
    float Price = 0.1f, int Level = 0)
{
    public string DescriptionKey => Key + "Desc";
}
