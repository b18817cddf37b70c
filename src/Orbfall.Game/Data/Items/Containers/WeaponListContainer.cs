namespace Orbfall.Game;

/// <summary>The stored text of the weapon list.</summary>
public sealed class WeaponListContainer : ItemListContainer<WeaponDataModel>;
