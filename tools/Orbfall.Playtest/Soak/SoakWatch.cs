using Orbfall.Game;

namespace Orbfall.Playtest;

/// <summary>Looks at every actor each frame for a position or health that is not a number.</summary>
public sealed class SoakWatch
{
    /// <summary>Frames in which some actor was not a number.</summary>
    public int NaNs { get; private set; }

    /// <summary>The first actor found so, where and when; empty while none was.</summary>
    public string FirstNaN { get; private set; } = "";

    public void Check(double seconds)
    {
        foreach (var actor in CharacterStats.searhableCharacters)
        {
            if (!Component.IsAlive(actor)) continue;
            var at = actor.Entity.Position;
            float health = actor.csCharacterStats is { } stats && Component.IsAlive(stats) ? stats.currentHealth + stats.maxHealth : 0f;
            if (float.IsFinite(at.X + at.Y + at.Z) && float.IsFinite(health)) continue;
            NaNs++;
            if (FirstNaN.Length == 0) FirstNaN = $"{actor.Entity.Name} at {at} health {actor.csCharacterStats?.currentHealth} after {seconds:0.0} s in {Scenes.Active?.Name}";
            return;
        }
    }
}
