using System.Collections;
using Orbfall.Net;

namespace Orbfall.Game;

public partial class PlayerSpawner
{
    /// <summary>The player property holding a player's mean round trip, milliseconds.</summary>
    public const string PingProperty = "Ping";

    public const float maxAllowedPing = 200f;

    /// <summary>Seconds of game time between the master's looks for a better master.</summary>
    public const float maxCdTime = 60f;

    /// <summary>What counts for a player who has not published a ping: never chosen.</summary>
    const float NoPing = 1000f;

    public int pingSampleCount;
    public float pingSampleSum, pingAverage;

    partial void StartPingCheck()
    {
        if (!pingCheckerRunning) StartRoutine(PingChecker());
    }

    /// <summary>Ten one-second samples of the round trip, published as "Ping"; a high ping on a region chosen by hand
    /// disconnects, so the next connection takes the best region.</summary>
    IEnumerator PingChecker()
    {
        if (Tarnlink.OfflineMode) yield break;
        pingCheckerRunning = true;
        pingSampleCount = 0;
        pingSampleSum = pingAverage = 0f;
        while (pingSampleCount < 10)
        {
            yield return Wait.Seconds(1f);
            pingSampleSum += Tarnlink.GetPing();
            pingSampleCount++;
        }
        pingAverage = pingSampleSum / 10f;
        Tarnlink.LocalPlayer?.SetCustomProperties(new Dictionary<string, object?> { [PingProperty] = pingAverage });
        if (pingAverage > maxAllowedPing && Preferences.GetString(NetworkLauncher.ManualRegionKey).Length > 0)
        {
            Preferences.SetString(NetworkLauncher.ManualRegionKey, "");
            Preferences.Save();
            maxPingExceeded = true;
            pingCheckerRunning = false;
            Tarnlink.Disconnect();
            yield break;
        }
        if (Tarnlink.IsMasterClient) StartRoutine(ServerPingChecker());
        pingCheckerRunning = false;
    }

    /// <summary>The master looks for the player with the lowest published ping 15 s after its own check, then every
    /// 60 s, and hands the role over when that is another player.</summary>
    IEnumerator ServerPingChecker()
    {
        float elapsed = maxCdTime * 0.75f;
        while (true)
        {
            yield return null;
            elapsed += Time.DeltaTime;
            if (elapsed < maxCdTime) continue;
            elapsed = 0f;
            if (!Tarnlink.IsMasterClient) yield break;
            if (LowestPing() is { IsLocal: false } best && Tarnlink.PlayerList.Count > 1)
            {
                Tarnlink.SetMasterClient(best);
                yield break;
            }
        }
    }

    /// <summary>The player with the strictly lowest published ping; the earlier in the list wins a tie.</summary>
    static TarnPlayer? LowestPing()
    {
        TarnPlayer? best = null;
        float lowest = NoPing;
        foreach (var player in Tarnlink.PlayerList)
        {
            float ping = player.CustomProperties.TryGetValue(PingProperty, out var v) ? Convert.ToSingle(v, System.Globalization.CultureInfo.InvariantCulture) : NoPing;
            if (ping < lowest)
            {
                lowest = ping;
                best = player;
            }
        }
        return best;
    }

    public override void OnMasterClientSwitched(TarnPlayer newMaster)
    {
        if (!Tarnlink.IsMasterClient) return;
        Log.Info("I am the new master client. Check my ping");
        if (!pingCheckerRunning) StartRoutine(PingChecker());
    }

    /// <summary>A master sent to the background would hold up the whole room, so it leaves and another player takes over;
    /// resuming does nothing.</summary>
    protected override void OnApplicationPause(bool paused)
    {
        if (paused && !Tarnlink.OfflineMode && Tarnlink.InRoom && Tarnlink.IsMasterClient) Tarnlink.Disconnect();
    }

    /// <summary>A lost connection leaves the match: the reward is paid and the menu shows the notice.</summary>
    public override void OnDisconnectedFromService(DisconnectCause cause)
    {
        if (!Component.IsAlive(gameManager)) gameManager = Scenes.Find<GameManager>();
        gameManager?.ExitOnDisconnect(localGame, maxPingExceeded);
    }
}
