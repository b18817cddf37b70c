namespace Orbfall.Game;

public partial class Bullet
{
    /// <summary>Whether a collider is an actor's root, whose hit zones take its hits instead.</summary>
    protected static bool IsActorRoot(Collider col) =>
        col.Entity.Layer is Layers.ActorRoot or Layers.ActorRootLarge && col.Entity.Get<CharacterStats>() is { } stats
        && stats.Entity.GetInChildren<DamageReciever>(true) is not null;
}
