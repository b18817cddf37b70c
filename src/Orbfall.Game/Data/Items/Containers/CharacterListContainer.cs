namespace Orbfall.Game;

/// <summary>The stored text of the character list.</summary>
public sealed class CharacterListContainer : ItemListContainer<CharacterDataModel>;
