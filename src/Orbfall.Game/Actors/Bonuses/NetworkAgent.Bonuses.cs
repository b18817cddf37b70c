namespace Orbfall.Game;

public partial class NetworkAgent
{
    partial void DropBonusPack()
    {
        if (Entity.Get<BonusSpawner>()?.GetBonusPack() is not { } pack) return;
        foreach (var template in pack) Tarnlink.Instantiate(template.Name, Entity.Position, Entity.Rotation, 0);
    }
}
