using Orbfall.Game;

namespace Orbfall.Playtest;

public sealed partial class SoakPlay
{
    readonly List<string> matches = [];
    readonly List<long> heapAtMenu = [];

    /// <summary>In a level's match, not the menu's backdrop.</summary>
    static bool InMatch() => Scenes.Active?.Name is { } name && name is not (BootKeys.MenuScene or BootKeys.ConsentScene or BootKeys.StartUpScene)
        && Scenes.Find<GameManager>() is not null;

    /// <summary>
    /// Plays the match with random hands until its result or a random stretch of game time, pausing now and then;
    /// then leaves it from the result or the pause screen.
    /// </summary>
    void PlayMatch()
    {
        var flow = Scenes.Find<GameManager>()!;
        string scene = Scenes.Active.Name;
        double start = Seconds, end = Seconds + Between(40, 160), nextPause = Seconds + Between(10, 40);
        while (TimeLeft && Seconds < end && InMatch() && !flow.GameIsOver)
        {
            bool fighting = MissionPlay.LocalRobot() is not null && OnScreen(flow, UIScreen.UIScreenType.GameMainUI);
            monkey.Act(Step, fighting);
            if (fighting && Seconds >= nextPause)
            {
                nextPause = Seconds + Between(15, 60);
                PauseAWhile(flow);
            }
            Frame();
        }
        hands.LetGo();
        var mode = PlayerSpawner.MyGameMode;
        modesPlayed[mode] = modesPlayed.GetValueOrDefault(mode) + 1;
        string result = !InMatch() ? "left by a click" : flow.GameIsOver ? flow.Win ? "won" : "lost" : "left";
        if (InMatch()) Leave(flow);
        matches.Add($"{mode} on {scene}: {result} after {Seconds - start:0} s");
        Note(matches[^1]);
    }

    /// <summary>Pauses with the back key, waits on the pause screen, and goes back by key or by the resume button.</summary>
    void PauseAWhile(GameManager flow)
    {
        monkey.Back();
        if (!Until(() => OnScreen(flow, UIScreen.UIScreenType.GamePauseUI), 1)) return;
        Count("pauses");
        Wait(Between(0.5, 6));
        if (random.Next(2) == 0) monkey.Back();
        else if (Clickable.Labelled(Content.MatchTexts.English["MatchResume"]) is { } resume) hands.Click(resume.Entity.Get<UiRect>());
        Until(() => !OnScreen(flow, UIScreen.UIScreenType.GamePauseUI), 1);
    }

    /// <summary>Leaves by the result screen's buttons, or pauses and leaves by the pause screen's.</summary>
    void Leave(GameManager flow)
    {
        for (int attempt = 0; attempt < 10 && InMatch() && TimeLeft; attempt++)
        {
            if (OnScreen(flow, UIScreen.UIScreenType.GameMainUI)) monkey.Back();
            Wait(0.5);
            var button = new[] { "MatchLeave", "MatchLeaveResult", "MatchContinue" }
                .Select(key => Clickable.Labelled(Content.MatchTexts.English[key])).FirstOrDefault(b => b is not null);
            if (button is not null) hands.Click(button.Entity.Get<UiRect>());
            else if (!OnScreen(flow, UIScreen.UIScreenType.GamePauseUI)) monkey.Back();
            Until(() => !InMatch(), 3);
        }
        if (!InMatch() || !TimeLeft) return;
        Note("no way out of the match was on screen: the menu is loaded");
        Count("forced menu loads");
        Scenes.Load(BootKeys.MenuScene);
        Until(() => !InMatch(), ScreenPatience);
    }

    /// <summary>The managed heap after a full collection, once the menu has settled.</summary>
    void MeasureHeapAtMenu()
    {
        if (!AtMainMenu()) return;
        Wait(2);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        heapAtMenu.Add(GC.GetTotalMemory(forceFullCollection: true));
        Note($"heap at the menu after match {matches.Count}: {heapAtMenu[^1] / 1048576.0:0.0} MB; {SoakCensus.Take()}");
    }

    static bool OnScreen(GameManager flow, UIScreen.UIScreenType type) => flow.activeUiScreen?.screenType == type;
}
