/*
 * Plays one game at random and throws as soon as something does not hold. Play draws a weighted
 * move, lets some frames pass and calls CheckTheGame, until the time is used up, and then ends
 * with a meal, a restart and a last check. Two marks carry the rules between moves: _progress,
 * which each check compares with and replaces, and _saved, which a kill may not fall below. The
 * moves and their details come from one Dice, so an added, dropped or reordered draw changes the
 * rest of a seed's play.
 */
namespace SecondHelping.Playtest;

/// <summary>Does to a game whatever a restless player or an unkind machine might, and checks that it holds.</summary>
internal sealed class Monkey
{
    private static readonly (AdTypes, AdActionsEnum)[] CountedAdEvents =
    [
        (AdTypes.Interstitial, AdActionsEnum.Shown),
        (AdTypes.Rewarded, AdActionsEnum.Shown),
        (AdTypes.Rewarded, AdActionsEnum.RewardRecieved),
    ];

    private readonly TestGame _game;
    private readonly Dice _dice;
    private readonly DateTimeOffset _start;
    /// <summary>
    /// Weights are shares of their sum, 783: a single click comes 300 times in 783 draws on
    /// average, a kill once.
    /// </summary>
    private readonly (int Weight, Action Act)[] _moves;
    private TimeSpan _jumped;
    /// <summary>
    /// The floor for the next check. Restart and Kill may lower it to what was loaded.
    /// </summary>
    private Progress _progress;
    /// <summary>
    /// The figures that the last launch loaded, which Kill takes to be on the disk already.
    /// </summary>
    private Progress _saved;

    public Monkey(TestGame game, int seed)
    {
        (_game, _dice, _start) = (game, new Dice(seed), game.WallClock.GetUtcNow());
        _progress = _saved = Progress.Of(game.Data);
        _moves =
        [
            (300, () => ClickAnyControl(times: 1)),
            (80, () => ClickAnyControl(times: 2)),
            (150, () => game.Tap(AnyPoint())),
            (120, Eat),
            (50, () => game.Drag(AnyPoint(), AnyPoint(), _dice.Range(1, 20))),
            (10, CancelATouch),
            (10, () => Pointer.PostWheel(_dice.Range(-5, 6))),
            (25, () => game.Seconds(_dice.Range(1f, 8f))),
            (10, Pause),
            (10, () => game.Runtime.Step(_dice.Range(0.1f, 30f))),
            (5, JumpTheClock),
            (4, () => Device.IsNetworkReachable = _dice.Chance(0.75f)),
            (2, Restart),
            (1, Kill),
            (6, ReturnAndEat),
        ];
        Listen();
    }

    /// <summary>
    /// Goes up only after a move's checks, so when one throws, this is that move's number, counted
    /// from zero.
    /// </summary>
    public int Moves { get; private set; }

    public Tally Tally { get; } = new();

    /// <summary>
    /// Two minutes of play and a jump of 30 h put the clock 30 h 2 min past _start; without the
    /// jump, 2 min remain.
    /// </summary>
    private TimeSpan Played => _game.WallClock.GetUtcNow() - _start - _jumped;

    public void Play(TimeSpan time)
    {
        var total = _moves.Sum(move => move.Weight);
        for (; Played < time; Moves++)
        {
            var draw = _dice.Range(0, total);
            // Takes each weight from the draw until it falls below zero: 390 becomes 90, then 10,
            // then -140, which picks the tap. The predicate changes the draw, so it must run once
            // per move and in order.
            _moves.First(move => (draw -= move.Weight) < 0).Act();
            _game.Frames(_dice.Chance(0.3f) ? _dice.Range(0, 3) : _dice.Range(3, 40));
            CheckTheGame();
        }

        Tally.Count("moves", Moves);
        ReturnAndEat();
        Restart();
        CheckTheGame();
    }

    private static void Require(bool holds, string complaint)
    {
        if (!holds)
            throw new InvalidOperationException(complaint);
    }

    private Vector2 AnyPoint() => new Vector2(_dice.Next(), _dice.Next()) * Device.ScreenSize;

    private void ClickAnyControl(int times)
    {
        // Left to chance, every ad would be closed early.
        if (_game.IsAdShowing && _dice.Chance(0.5f))
        {
            _game.WatchAd();
            return;
        }

        var controls = World.Running<Control>().ToList().FindAll(control => control.Obstacle() is null);
        if (controls.Count == 0)
            return;

        // Found once, so that the second tap of a double click lands on the same spot whatever the
        // first one opened.
        var point = _dice.Pick(controls).ScreenPoint();
        for (var i = 0; i < times; i++)
            _game.Tap(point);
    }

    private void Eat()
    {
        for (var taps = _dice.Range(1, 12); taps > 0; taps--)
            _game.Tap();
    }

    /// <summary>Wherever the game has got to, there must be a way back to a level on which tapping feeds.</summary>
    private void ReturnAndEat()
    {
        _game.ReturnToLevel();
        var mass = _game.Mass;
        _game.TapUntil(() => !_game.IsLevelPlayable || _game.Mass != mass, limit: 10);
    }

    private void CancelATouch()
    {
        Pointer.PostPress(AnyPoint());
        _game.Frames(_dice.Range(1, 5));
        Pointer.PostCancel(AnyPoint());
        _game.Frames(2);
    }

    private void Pause()
    {
        Device.NotifyPause(true);
        Device.NotifyPause(false);
    }

    private void JumpTheClock()
    {
        var jump = TimeSpan.FromHours(_dice.Range(-30f, 80f));
        _game.WallClock.Advance(jump);
        _jumped += jump;
    }

    private void Restart()
    {
        Device.NotifyPause(true);
        // Taken after the pause, which has to have saved the data, and before the relaunch
        // replaces it.
        var (live, isKept) = (Json.Write(_game.Data), AllServices.Get<LocalDataService>().CheckTutorials(_game.Data));
        Relaunch();
        var loaded = Json.Write(_game.Data);
        Require(!isKept || loaded == live, $"The save does not load back equal:\n{live}\n{loaded}");
        _saved = Progress.Of(_game.Data);
        // Data that CheckTutorials turns down need not survive, so the floor drops to what was
        // loaded.
        if (!isKept)
            _progress = _saved;
    }

    /// <summary>Ends the game without a save. That may lose what has happened since it started, but no more.</summary>
    private void Kill()
    {
        Relaunch();
        // With food 5 saved and 7 reached, a kill may load 6, and that becomes the new floor; 4
        // would throw.
        _progress = Progress.Of(_game.Data);
        Require(_progress.Includes(_saved), $"A kill lost saved progress, from {_saved} to {_progress}.");
        _saved = _progress;
    }

    private void Relaunch()
    {
        _game.RestartEngine(offline: _dice.Chance(0.2f));
        _game.Launch();
        Tally.Count("restarts");
        Listen();
    }

    private void Listen()
    {
        _game.Screens.ScreenOpened.Add(Lifetime.Run, screen => Tally.Count($"opened {screen}"));
        foreach (var (type, action) in CountedAdEvents)
        {
            var name = EventsNameCreator.GetName(type, action);
            EventsObserver.Instance.SubscribeToEvent(name, _ => Tally.Count($"ads: {name}"));
        }
    }

    private void CheckTheGame()
    {
        var data = _game.Data;
        Require(!_game.UnexpectedErrors.Any(), "The log holds an error.");
        Require(_game.Runtime.QuitRequest is null, $"The game asks to quit: {_game.Runtime.QuitRequest?.Error}");
        double[] amounts = [_game.Money, _game.Keys, data.lastMass, data.lastRecordMass, data.lastScale];
        Require(
            amounts.All(amount => double.IsFinite(amount) && amount >= 0),
            $"Money, keys, mass, record or scale is out of range: {string.Join(", ", amounts)}.");

        var progress = Progress.Of(data);
        Require(progress.Includes(_progress), $"Progress went backwards, from {_progress} to {progress}.");
        foreach (var figure in progress.GrownSince(_progress))
            Tally.Count($"gained {figure}");
        // Replaced last, because GrownSince still needs the old figures.
        _progress = progress;
    }
}
