namespace Orbfall.Game;

public partial class CharacterStats
{
    /// <summary>A death explosion keeps its template's damage and counts as a shot of the dead actor with weapon -1.</summary>
    partial void ArmDeathEffect(Entity effect)
    {
        if (deathEffectBullet is null || effect.Get<Bullet>() is not { } blast) return;
        blast.SetBullet(-1, networkAgent?.ActorId ?? 0, networkAgent?.PlayerId ?? 0, networkAgent?.TeamId ?? 0, 0f, 0, 0f, -1);
    }
}
