namespace TinCan.Drive.Soaking;

/// <summary>A player without a plan, who clicks, holds, drags, types, waits, and now and then ends the game.</summary>
public sealed class Monkey
{
    const long SecondFinger = 1;
    const int MostPatience = 60;

    static readonly string[] Words =
        ["a", " ", "Merry Christmas! ", "메리 크리스마스 ", "<color=red>{0}", "\n", "🎄", new('W', 90)];

    /// <summary>The keys that the games are played with: fingers, arrows, numbers and the three of the bottom row.</summary>
    static readonly Key[] PlayKeys =
    [
        Key.A, Key.S, Key.D, Key.F, Key.J, Key.K, Key.L, Key.Semicolon, Key.Left, Key.Right, Key.Up, Key.Down,
        Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Z, Key.X, Key.C,
    ];

    readonly Driver game;
    readonly Random random;
    readonly Aim aim;
    readonly (int Weight, Func<string> Give)[] inputs;
    readonly List<Key> held = [];
    Node? window;
    int patience;

    public Monkey(Driver game, Random random)
    {
        (this.game, this.random, aim) = (game, random, new(game, random));
        inputs =
        [
            (5000, Click), (250, Mash), (1300, TapAnywhere), (400, Hold), (500, Drag), (300, Wheel), (900, Strike), (100, Type),
            (500, TwoAtOnce), (300, ActWhileHolding), (450, Wait), (15, WaitLong), (4, SetClock), (3, Relaunch),
        ];
    }

    InputRouter Input => game.App.Input;

    /// <summary>Gives one input, and says what it was.</summary>
    public string Act()
    {
        var front = game.Top ?? game.App.Scene;
        if (front != window) (window, patience) = (front, (int)Math.Pow(MostPatience, random.NextDouble()));
        bool bored = front is not (IPlace or GameScene) && --patience < 0 && random.Next(3) == 0;
        return bored ? MoveOn() : random.Choose(inputs, input => input.Weight).Give();
    }

    // Without this, the windows that have the most controls would keep most of the inputs.
    string MoveOn()
    {
        if (InputMgr.Existing is not { _bDontInputEvent: false }) return WaitFrames(Time.StepsPerSecond);
        game.Key(Key.Escape);
        return $"key {Key.Escape}";
    }

    string Click()
    {
        var (point, control) = aim.AtSomething();
        Input.PointerDown(InputRouter.Mouse, point);
        Run(random.Next(2));
        Lift();
        return $"click {control}";
    }

    /// <summary>Taps again and again, following a control while it shows and then hitting whatever has taken its place.</summary>
    string Mash()
    {
        var (point, control) = random.Next(4) == 0 ? (aim.Anywhere() / 3, null) : aim.AtSomething();
        int count = random.Next(2, 40);
        for (int i = 0; i < count && game.IsRunning; i++)
        {
            if (control is { IsVisible: true }) point = aim.At(control);
            Tap(InputRouter.Mouse, point);
            Run(random.Next(1, 3));
        }
        return $"click {control} {count} times";
    }

    string TapAnywhere()
    {
        var point = aim.Anywhere();
        Tap(InputRouter.Mouse, point);
        Run(1);
        return $"tap {point}";
    }

    string Hold()
    {
        var (point, control) = aim.AtSomething();
        Input.PointerDown(InputRouter.Mouse, point);
        Run(random.Next(5, 90));
        Lift();
        return $"hold {control}";
    }

    string Drag()
    {
        var ((from, control), to, frames) = (aim.AtSomething(), aim.Anywhere() * 1.1f, random.Next(1, 8));
        Input.PointerDown(InputRouter.Mouse, from);
        for (int i = 1; i <= frames && game.IsRunning; i++)
        {
            Input.PointerMove(InputRouter.Mouse, Vector2.Lerp(from, to, (float)i / frames));
            Run(1);
        }
        if (game.IsRunning && random.Next(8) == 0) Input.PointerCancel(InputRouter.Mouse);
        Lift();
        return $"drag {control} to {to}";
    }

    string Wheel()
    {
        Input.Wheel(aim.Anywhere() / 2, random.Next(-12, 16));
        Run(1);
        return "wheel";
    }

    /// <summary>A key struck, or now and then held down, as the games that are drummed or held on a key ask.</summary>
    string Strike()
    {
        string key = QueueKey();
        int frames = random.Next(6) == 0 ? random.Next(5, 90) : 1;
        Run(frames);
        LiftKeys();
        return frames > 1 ? $"hold {key} for {frames} frames" : key;
    }

    string Type()
    {
        string text = Words[random.Next(Words.Length)];
        if (random.Next(4) == 0) Input.Compose(text);
        else Input.TypeText(text);
        Run(1);
        return $"type {text}";
    }

    string TwoAtOnce()
    {
        string both = $"{QueueTapOrKey()} and {QueueTapOrKey()} in one frame";
        Run(1);
        LiftKeys();
        return both;
    }

    string ActWhileHolding()
    {
        var (point, control) = aim.AtSomething();
        Input.PointerDown(InputRouter.Mouse, point);
        Run(random.Next(1, 4));
        if (!game.IsRunning) return $"hold {control}";
        string other = QueueTapOrKey();
        Run(random.Next(3));
        LiftKeys();
        Lift();
        return $"hold {control} and {other}";
    }

    string Wait() => WaitFrames(random.Next(1, 60));

    string WaitLong() => WaitFrames(random.Next(5, 60) * Time.StepsPerSecond);

    string WaitFrames(int frames)
    {
        Run(frames);
        return $"wait {frames} frames";
    }

    /// <summary>
    /// As after a sleep of the machine, or a player's attempt to cheat: mostly forwards, by minutes or by days.
    /// </summary>
    string SetClock()
    {
        var jump = TimeSpan.FromMinutes(Math.Pow(5000, random.NextDouble()) * (random.Next(5) == 0 ? -1 : 1));
        game.SetClock(game.Clock.GetUtcNow().DateTime + jump);
        return $"move the clock by {jump}";
    }

    string Relaunch()
    {
        bool crash = random.Next(2) == 0;
        if (crash) game.Kill();
        else game.Close();
        return $"{(crash ? "kill" : "close")} and {SetClock()}";
    }

    string QueueTapOrKey()
    {
        if (random.Next(3) == 0) return QueueKey();
        var (point, control) = aim.AtSomething();
        Tap(SecondFinger, point);
        return $"click {control}";
    }

    string QueueKey()
    {
        var key = random.Next(10) switch
        {
            < 2 => Key.Escape,
            < 4 => Key.Space,
            < 7 => random.GetItems(PlayKeys, 1)[0],
            7 => Key.Enter,
            8 => Key.Backspace,
            _ => random.GetItems(Enum.GetValues<Key>(), 1)[0],
        };
        Input.KeyDown(key);
        held.Add(key);
        return $"key {key}";
    }

    void LiftKeys()
    {
        if (game.IsRunning) held.ForEach(Input.KeyUp);
        held.Clear();
    }

    void Tap(long finger, Vector2 point)
    {
        Input.PointerDown(finger, point);
        Input.PointerUp(finger);
    }

    void Lift()
    {
        if (game.IsRunning) Input.PointerUp(InputRouter.Mouse);
        Run(1);
    }

    // Any frame may be the one in which the game quits.
    void Run(int frames)
    {
        if (game.IsRunning) game.Frames(frames);
    }
}
