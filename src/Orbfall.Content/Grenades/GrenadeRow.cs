namespace Orbfall.Content;

/// <summary>
/// One grenade: its id and text key, its names and description, its casing glow, its burst and damage type, the
/// damage it deals (for a fire patch: in all, over its seconds), its radius in metres, fuse seconds, whether it bursts
/// on the first thing it touches, seconds of the status effect, the explosion effect, its price in crystals and the
/// level (from 1) that sells it.
/// </summary>
public sealed record GrenadeRow(int Id, string Key, string Name, string NameZh, string Blurb, string BlurbZh, Color Glow,
    GrenadeBurst Burst, Bullet.DamageType DamageType, float Damage, float Radius, float Fuse = 2.2f, bool Impact = false,
    float EffectTime = 0f, float BurnSeconds = 0f, string Effect = "fx_explosion_large", int Price = 0, int Level = 0)
{
    public string Template => "grenade_" + Key.ToLowerInvariant();

    public string BurstTemplate => Template + "_burst";

    public string DescriptionKey => Key + "Desc";
}
