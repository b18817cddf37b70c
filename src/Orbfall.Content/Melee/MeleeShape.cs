namespace Orbfall.Content;

/// <summary>The silhouette a melee weapon is built as.</summary>
public enum MeleeShape
{
    Knife,
    Machete,
    Sword,
    Axe,
    Hammer,
    Baton,
    Spear,
    Saw,
    Fist,
    Scythe,
}
