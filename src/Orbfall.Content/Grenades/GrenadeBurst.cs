namespace Orbfall.Content;

/// <summary>What a grenade leaves where it bursts.</summary>
public enum GrenadeBurst
{
    /// <summary>A blast with a direct hit and falling damage around it.</summary>
    Blast,

    /// <summary>A patch of fire that burns everyone in it for seconds.</summary>
    Fire,
}
