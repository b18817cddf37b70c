namespace Orbfall.Game;

/// <summary>The stored text of the ability list.</summary>
public sealed class AbilityListContainer : ItemListContainer<AbilityDataModel>;
