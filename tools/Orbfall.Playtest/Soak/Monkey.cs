namespace Orbfall.Playtest;

/// <summary>
/// Random hands on the keyboard and mouse: held movement keys, tapped action keys, mouse turns, held fire, and clicks
/// on whatever can be clicked on screen. Every choice comes from its own seeded generator, so a seed replays a run.
/// </summary>
public sealed class Monkey(Random random, Hands hands)
{
    /// <summary>Keys a player holds to move, run and aim.</summary>
    static readonly Key[] HeldKeys = [Key.W, Key.A, Key.S, Key.D, Key.LeftShift, Key.Space, Key.C, Key.X, Key.Up, Key.Left];

    /// <summary>Keys a player taps: weapons, reload, abilities, grenades, the scoreboard, and the odd stray key.</summary>
    static readonly Key[] TappedKeys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.R, Key.Q, Key.G, Key.H, Key.V, Key.Tab, Key.Enter, Key.E, Key.F, Key.M, Key.Digit9, Key.F1];

    double holdLeft, fireLeft, turnLeft, nextTap, nextClick;
    Vector2 turn;
    readonly List<Key> holding = [];

    /// <summary>What it did, by kind: a line of the run's report.</summary>
    public readonly Dictionary<string, int> Done = [];

    /// <summary>Labels of the widgets it clicked, for the report.</summary>
    public readonly HashSet<string> Clicked = [];

    /// <summary>
    /// One frame of random input. In a match (<paramref name="fighting"/>) it moves, turns and fires; anywhere it
    /// taps keys and now and then clicks something on screen, more often where there is nothing to fight.
    /// </summary>
    public void Act(double dt, bool fighting)
    {
        nextTap -= dt;
        nextClick -= dt;
        if (fighting) Fight(dt);
        else hands.LetGo();
        if (nextTap <= 0)
        {
            nextTap = Between(0.3, 2.5);
            hands.Tap(TappedKeys[random.Next(TappedKeys.Length)]);
            Count("key taps");
        }
        if (nextClick <= 0)
        {
            nextClick = fighting ? Between(1, 6) : Between(0.4, 2);
            ClickSomething();
        }
    }

    /// <summary>Clicks a random widget that a pointer can reach now; false when there is none.</summary>
    public bool ClickSomething()
    {
        var reachable = Clickable.OnScreen();
        if (reachable.Count == 0)
        {
            // Nothing to press: a click on empty screen, as a restless player makes.
            var at = new Vector2((float)random.NextDouble() * UiScreen.Width, (float)random.NextDouble() * UiScreen.Height);
            InputFeed.MoveMouseTo(at);
            InputFeed.Click(PointerButton.Left);
            UiInput.SetPointer(at);
            UiInput.SetButton(true);
            UiInput.SetButton(false);
            Count("clicks on nothing");
            return false;
        }
        var widget = reachable[random.Next(reachable.Count)];
        Clicked.Add(Clickable.Label(widget));
        hands.Click(widget.Entity.Get<UiRect>());
        Count("clicks");
        return true;
    }

    /// <summary>Taps the back key: pause in a match, back in the menus.</summary>
    public void Back()
    {
        hands.LetGo();
        hands.Tap(Key.Escape);
        Count("back");
    }

    void Fight(double dt)
    {
        holdLeft -= dt;
        fireLeft -= dt;
        turnLeft -= dt;
        if (holdLeft <= 0)
        {
            holdLeft = Between(0.2, 3);
            holding.Clear();
            for (int n = random.Next(0, 3); n > 0; n--) holding.Add(HeldKeys[random.Next(HeldKeys.Length)]);
            hands.HoldOnly(holding.ToArray());
            Count("key holds");
        }
        if (fireLeft <= 0)
        {
            bool fire = random.Next(3) > 0;
            fireLeft = fire ? Between(0.2, 3) : Between(0.2, 2);
            hands.Fire(fire);
            if (fire) Count("fire holds");
        }
        if (turnLeft <= 0)
        {
            turnLeft = Between(0.1, 1.5);
            turn = new Vector2((float)(random.NextDouble() * 2 - 1) * 12f, (float)(random.NextDouble() * 2 - 1) * 4f);
            Count("mouse turns");
        }
        Hands.Turn(turn);
    }

    double Between(double low, double high) => low + random.NextDouble() * (high - low);

    void Count(string what) => Done[what] = Done.GetValueOrDefault(what) + 1;
}
