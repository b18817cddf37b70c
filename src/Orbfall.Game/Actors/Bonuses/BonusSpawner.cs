namespace Orbfall.Game;

/// <summary>Decides what an actor drops when it dies: a chance to drop at all, then a weighted draw per bonus.</summary>
public class BonusSpawner : Component
{
    /// <summary>Percent.</summary>
    public float overallDropChance = 30f;
    public int bonusDropCount = 1;
    public List<BonusPrefab> bonusPrefabs = [];
    public int totalDropChance, dropPointer, dropCounter;
    public readonly List<Template> bonusPack = [];

    /// <summary>The drawn pack, or none when nothing drops.</summary>
    public List<Template>? GetBonusPack()
    {
        if (Rng.Range(0f, 100f) > overallDropChance) return null;
        bonusPack.Clear();
        totalDropChance = 0;
        foreach (var row in bonusPrefabs) totalDropChance += row.dropChance;
        if (totalDropChance <= 0) return bonusPack;
        for (int n = 0; n < bonusDropCount; n++)
        {
            dropCounter = 0;
            dropPointer = Rng.Range(0, totalDropChance) + 1;
            foreach (var row in bonusPrefabs)
            {
                dropCounter += row.dropChance;
                if (dropCounter < dropPointer) continue;
                if (row.bp is not null) bonusPack.Add(row.bp);
                break;
            }
        }
        return bonusPack;
    }
}
