/*
 * Counts down to the online restart after a match ends and hands the director over when the master
 * changes. The master's routine writes the whole seconds left into a field that is synchronised
 * with gameOver, so a client taking over can resume the countdown.
 */
using System.Collections;

namespace Orbfall.Game;

public partial class Director
{
    /// <summary>(Re)starts the restart countdown, from the synchronised seconds when a countdown was running.</summary>
    public void RestartTimerStart()
    {
        StopRoutine(restartRoutine);
        restartRoutine = StartRoutine(RestartTimer(timeUntillRestart != NoCountdown ? timeUntillRestart : restartCooldown));
    }

    IEnumerator RestartTimer(int seconds)
    {
        Log.Info("RestartTimerCoroutine started. Cooldown time: " + seconds);
        seconds = Math.Clamp(seconds, 0, byte.MaxValue);
        float remaining = seconds;
        timeUntillRestart = (byte)seconds;
        // A takeover at 0 seconds skips the loop and restarts at once.
        while (remaining > 0f)
        {
            yield return null;
            remaining -= Time.DeltaTime;
            // The cast drops the fraction: 9.98 seconds left are stored as 9.
            timeUntillRestart = (byte)Math.Max(0, (int)remaining);
        }
        if (Tarnlink.IsMasterClient) PlayerSpawner.RestartGame();
    }

    /// <summary>A new master takes the director over: it resumes the countdown after the end, else the director.</summary>
    public override void OnMasterClientSwitched(TarnPlayer newMaster)
    {
        if (View is not { IsRoomObject: true }) return;
        bool master = Tarnlink.IsMasterClient;
        // A switch between two other clients leaves this copy as it is.
        if (localControl == master) return;
        localControl = master;
        if (!master)
        {
            DirectorStop();
            return;
        }
        if (gameOver) RestartTimerStart();
        else DirectorStart(false);
    }

    public void OnSerializeView(TarnStream stream, TarnMessageInfo info)
    {
        // The subclass's own values come first in the stream, ahead of these two.
        CustomSerializeView(stream, info);
        stream.Serialize(ref gameOver);
        stream.Serialize(ref timeUntillRestart);
    }
}
