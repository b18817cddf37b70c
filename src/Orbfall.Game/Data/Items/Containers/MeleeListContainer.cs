namespace Orbfall.Game;

/// <summary>The stored text of the melee list.</summary>
public sealed class MeleeListContainer : ItemListContainer<MeleeDataModel>;
