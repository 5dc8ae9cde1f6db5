namespace TinCan.Drive.Soaking;

/// <summary>A player without a plan. It mostly aims at controls, and prefers those that it has tried least.</summary>
public sealed class Monkey
{
    const long SecondFinger = 1;

    static readonly string[] Words = ["a", " ", "Merry Christmas! ", "메리 크리스마스 ", "<color=red>{0}", "\n", "🎄", new('W', 90)];

    readonly Driver game;
    readonly Random random;
    readonly Dictionary<string, int> tries = [];
    readonly (int Weight, Func<string> Give)[] inputs;

    public Monkey(Driver game, Random random)
    {
        (this.game, this.random) = (game, random);
        inputs =
        [
            (5200, Click), (1300, TapAnywhere), (400, Hold), (500, Drag), (300, Wheel), (900, Strike), (100, Type),
            (500, TwoAtOnce), (300, ActWhileHolding), (450, Wait), (10, WaitLong), (4, SetClock), (3, Relaunch),
        ];
    }

    InputRouter Input => game.App.Input;

    /// <summary>Gives one input, and says what it was.</summary>
    public string Act() => Choose(inputs, input => input.Weight).Give();

    string Click()
    {
        var (point, name) = Aim();
        Input.PointerDown(InputRouter.Mouse, point);
        Run(random.Next(2));
        Lift();
        return $"click {name}";
    }

    string TapAnywhere()
    {
        var point = Anywhere();
        Tap(InputRouter.Mouse, point);
        Run(1);
        return $"tap {point}";
    }

    string Hold()
    {
        var (point, name) = Aim();
        Input.PointerDown(InputRouter.Mouse, point);
        Run(random.Next(5, 90));
        Lift();
        return $"hold {name}";
    }

    string Drag()
    {
        var ((from, name), to, frames) = (Aim(), Anywhere() * 1.1f, random.Next(1, 8));
        Input.PointerDown(InputRouter.Mouse, from);
        for (int i = 1; i <= frames && game.IsRunning; i++)
        {
            Input.PointerMove(InputRouter.Mouse, Vector2.Lerp(from, to, (float)i / frames));
            Run(1);
        }
        if (game.IsRunning && random.Next(8) == 0) Input.PointerCancel(InputRouter.Mouse);
        Lift();
        return $"drag {name} to {to}";
    }

    string Wheel()
    {
        Input.Wheel(Anywhere() / 2, random.Next(-12, 16));
        Run(1);
        return "wheel";
    }

    string Strike()
    {
        string key = QueueKey();
        Run(1);
        return key;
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
        return both;
    }

    string ActWhileHolding()
    {
        var (point, name) = Aim();
        Input.PointerDown(InputRouter.Mouse, point);
        Run(random.Next(1, 4));
        if (!game.IsRunning) return $"hold {name}";
        string other = QueueTapOrKey();
        Run(random.Next(3));
        Lift();
        return $"hold {name} and {other}";
    }

    string Wait() => WaitFrames(random.Next(1, 60));

    string WaitLong() => WaitFrames(random.Next(5, 60) * Time.StepsPerSecond);

    string WaitFrames(int frames)
    {
        Run(frames);
        return $"wait {frames} frames";
    }

    /// <summary>As after a sleep of the machine, or a player's attempt to cheat: mostly forwards, by minutes or by days.</summary>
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
        var (point, name) = Aim();
        Tap(SecondFinger, point);
        return $"click {name}";
    }

    string QueueKey()
    {
        var key = random.Next(10) switch { < 4 => Key.Escape, < 8 => Key.Space, 8 => Key.Enter, _ => Key.Backspace };
        Input.KeyDown(key);
        return $"key {key}";
    }

    (Vector2 Point, string Name) Aim()
    {
        // A hit test is the dear part, so it is spent only on the control that was drawn, and on none under a window.
        var window = game.Top is { } top and not IPlace ? top : game.App.Root;
        var controls = game.All<Control>()
            .Where(control => control.Interactable && (control.IsWithin(window) || control.IsWithin(UIMgr.Instance.Notices))).ToList();
        while (controls.Count > 0)
        {
            var control = Choose(controls, control => 1 / Math.Sqrt(1 + tries.GetValueOrDefault(control.Name)));
            controls.Remove(control);
            var point = control.ToWorld(control.Bounds.Min + control.Size * Vector2.Lerp(RandomShare(), new(0.5f), 0.3f));
            if (Input.HitTest(point) != control) continue;
            tries[control.Name] = tries.GetValueOrDefault(control.Name) + 1;
            return (point, control.ToString());
        }
        return (Anywhere(), "nothing");
    }

    T Choose<T>(IReadOnlyList<T> options, Func<T, double> weight)
    {
        double left = random.NextDouble() * options.Sum(weight);
        return options.FirstOrDefault(option => (left -= weight(option)) < 0, options[^1]);
    }

    Vector2 RandomShare() => new(random.NextSingle(), random.NextSingle());

    Vector2 Anywhere() => (RandomShare() - new Vector2(0.5f)) * Canvas.Size;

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
