namespace Orbfall.Game;

/// <summary>The stored text of the grenade list.</summary>
public sealed class GrenadeListContainer : ItemListContainer<GrenadeDataModel>;
