namespace Orbfall.Game;

/// <summary>The stored text of the drone list.</summary>
public sealed class DroneListContainer : ItemListContainer<DroneDataModel>;
