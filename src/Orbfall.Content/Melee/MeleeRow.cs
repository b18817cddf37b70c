namespace Orbfall.Content;

/// <summary>
/// One melee weapon: its id and text key, its names and description, its shape and glow, and how its swing plays.
/// Units: damage per swing, seconds from the swing's start to the strike, metres of reach and of the strike's
/// thickness, seconds of cooldown and of the status effect, newtons of push, crystals, and the level (from 1) that sells it.
/// An advanced swing reaches its targets by a ray and shares its damage among them; a quake swing also sends a shock
/// wave along the ground.
/// </summary>
public sealed record MeleeRow(int Id, string Key, string Name, string NameZh, string Blurb, string BlurbZh, MeleeShape Shape,
    Color Glow, float Damage, Bullet.DamageType DamageType = Bullet.DamageType.Melee, float Delay = 0.15f, float Reach = 1.6f,
    float Width = 0.7f, int MaxHits = 3, bool Advanced = false, float Cooldown = 1f, float EffectTime = 0f, float Push = 60f,
    bool Quake = false, int Price = 0, int Level = 0)
{
    public string Template => "melee_" + Key.ToLowerInvariant();

    public string StrikeTemplate => Template + "_strike";

    public string DescriptionKey => Key + "Desc";
}
