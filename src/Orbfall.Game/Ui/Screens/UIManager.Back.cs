using System.Collections;

namespace Orbfall.Game;

public partial class UIManager
{
    /// <summary>Seconds of real time the back key rests after each use, so a held key repeats at this pace.</summary>
    public const float BackKeyCooldown = 0.5f;

    public bool escapeCooldown;

    /// <summary>Whether the back key is held and not resting.</summary>
    protected bool BackKeyWanted => Input.GetKey(Key.Escape) && !escapeCooldown;

    protected void StartEscapeCooldown() => StartRoutine(EscapeCooldown());

    IEnumerator EscapeCooldown()
    {
        escapeCooldown = true;
        float until = Time.RealNow + BackKeyCooldown;
        while (Time.RealNow <= until) yield return null;
        escapeCooldown = false;
    }
}
