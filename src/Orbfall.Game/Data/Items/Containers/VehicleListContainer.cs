namespace Orbfall.Game;

/// <summary>The stored text of the vehicle list.</summary>
public sealed class VehicleListContainer : ItemListContainer<VehicleDataModel>;
