using System.Globalization;
using Orbfall.Net;

namespace Orbfall.Game;

public partial class Director
{
    public const string GameOverCall = "GameOverRPC";
    public const string NewWaveCall = "DisplayNewWaweRPC";

    void RegisterCalls()
    {
        if (View is not { } view) return;
        // The match's result and its waves are the master's to say.
        view.On<bool, int>(GameOverCall, CallSender.Master, GameOverRPC);
        view.On<int, int, bool>(NewWaveCall, CallSender.Master, DisplayNewWaweRPC);
    }

    /// <summary>Declares the match over, once; only the master's declaration is sent.</summary>
    public void SendGameOverPRC(bool isWinner, int teamId)
    {
        if (gameOver) return;
        Log.Info("SendGameOverPRC ");
        if (!IsMaster) return;
        Log.Info("Master client is sending Game over RPC. Winner status: " + isWinner + " and winner/looser is: " + teamId);
        Send(GameOverCall, isWinner, teamId);
        gameOver = true;
        if (Online) RestartTimerStart();
    }

    /// <summary>The result on every client: the named team's outcome, or its opposite for everybody else.</summary>
    public void GameOverRPC(bool isWinner, int teamId)
    {
        Log.Info("Recieved Game Over RPC: Winner status: " + isWinner + " and winner/looser is: " + teamId);
        bool win = teamId == PlayerSpawner.TeamId ? isWinner : !isWinner;
        // A client that is not the master learns of the end only here.
        gameOver = true;
        MusicManager.SwitchMusicMode(false);
        SetLevelRating(win);
        if (Online) Scenes.Find<UIGameTimers>()?.StartRestartCooldown(restartCooldown);
        Scenes.Find<GameManager>()?.GameOver(win);
    }

    /// <summary>Offline only: stores the mission's rating when it beats the stored one, and asks for a cloud save.</summary>
    public virtual void SetLevelRating(bool _win)
    {
        if (Online) return;
        if (_win && levelRating <= 0) levelRating = 1;
        int id = missionData?.id ?? MissionDataContainer.GetMissionData()?.id ?? 0;
        string key = MissionDataContainer.RatingKey(id);
        int stored = Preferences.GetInt(key);
        if (stored >= levelRating) return;
        Log.Info("SAVING! Mission id: " + id + ", Current mission rating " + stored + ", new levelRating " + levelRating);
        Preferences.SetInt(key, levelRating);
        Preferences.Save();
        CloudSyncManager.CloudSynchronise();
    }

    /// <summary>Master only: announces a wave not announced yet; the room leaves the lobby list from wave 3.</summary>
    public void SendNewWaveRPC(int newWaveNum, int newMaxWaveNum, bool bossWave)
    {
        if (!IsMaster || newWaveNum == lastRecievedWaveNum) return;
        Send(NewWaveCall, newWaveNum, newMaxWaveNum, bossWave);
        if (Tarnlink.CurrentRoom is { } room) room.IsVisible = newWaveNum < 3;
    }

    public void DisplayNewWaweRPC(int _waveNum, int _maxWaveNum, bool _bossWave)
    {
        lastRecievedWaveNum = _waveNum;
        if (!IsMaster)
        {
            stageNum = _waveNum;
            maxStageNum = _maxWaveNum;
            bossStage = _bossWave;
        }
        VisualiseNewWave(_waveNum, _maxWaveNum, _bossWave);
    }

    /// <summary>The wave banner ("3/10", or the bare number past the last wave), the match flow's note and a fresh pool.</summary>
    public virtual void VisualiseNewWave(int _waveNum, int _maxWaveNum, bool _bossWave)
    {
        NotificationsManager.ShowNotification(
            bossStage ? NotificationsManager.NotificationType.WaveBoss : NotificationsManager.NotificationType.Wave, WaveText(), false);
        Scenes.Find<GameManager>()?.NewWaweHandler(_waveNum, _maxWaveNum, _bossWave);
        Pool.Empty();
    }

    public string WaveText() => maxStageNum == 0 || maxStageNum < stageNum
        ? stageNum.ToString(CultureInfo.InvariantCulture)
        : stageNum.ToString(CultureInfo.InvariantCulture) + "/" + maxStageNum.ToString(CultureInfo.InvariantCulture);

    /// <summary>A call to every client through the relay; offline it runs here at once.</summary>
    void Send(string call, params object?[] args)
    {
        if (View is { } view) view.Rpc(call, CallTarget.AllThroughRelay, args);
    }
}
