namespace TinCan.Drive;

public sealed partial class Driver
{
    static readonly Engine.Input.Key[] Fingers =
    [
        Engine.Input.Key.Space, Engine.Input.Key.A, Engine.Input.Key.S, Engine.Input.Key.D, Engine.Input.Key.F,
        Engine.Input.Key.J, Engine.Input.Key.K, Engine.Input.Key.L, Engine.Input.Key.Semicolon,
    ];

    /// <summary>Strikes several keys in the same frame, as fingers that land together.</summary>
    public void Chord(params Engine.Input.Key[] keys)
    {
        foreach (var key in keys) Input.KeyDown(key);
        Frames(1);
        foreach (var key in keys) Input.KeyUp(key);
    }

    /// <summary>Drums the finger keys in turn, as a player with both hands on the keyboard, for a while at a steady rate.</summary>
    /// <returns>The keys struck.</returns>
    public int Drum(double seconds, double perSecond)
    {
        int frames = (int)Math.Round(seconds * Time.StepsPerSecond), struck = 0;
        double due = 0;
        for (int frame = 0; frame < frames; frame++)
        {
            due += perSecond / Time.StepsPerSecond;
            var key = Fingers[struck % Fingers.Length];
            bool strike = due >= 1;
            if (strike)
            {
                Input.KeyDown(key);
                (due, struck) = (due - 1, struck + 1);
            }
            Frames(1);
            if (strike) Input.KeyUp(key);
        }
        return struck;
    }

    static readonly (Engine.Input.Key Key, Vector2 Way)[] Arrows =
    [
        (Engine.Input.Key.Left, -Vector2.UnitX), (Engine.Input.Key.Right, Vector2.UnitX),
        (Engine.Input.Key.Up, Vector2.UnitY), (Engine.Input.Key.Down, -Vector2.UnitY),
    ];

    /// <summary>
    /// Holds the arrow keys for a while, each frame those that point the way asked for, as a player steering by eye.
    /// </summary>
    /// <param name="way">Where to go now; a component under a tenth is left alone.</param>
    public void Steer(double seconds, Func<Vector2> way)
    {
        int frames = (int)Math.Round(seconds * Time.StepsPerSecond);
        var held = new bool[Arrows.Length];
        for (int frame = 0; frame < frames && IsRunning; frame++)
        {
            var want = way();
            for (int i = 0; i < Arrows.Length; i++)
            {
                bool hold = Vector2.Dot(want, Arrows[i].Way) > 0.1f;
                if (hold == held[i]) continue;
                if (hold) Input.KeyDown(Arrows[i].Key);
                else Input.KeyUp(Arrows[i].Key);
                held[i] = hold;
            }
            Frames(1);
        }
        for (int i = 0; i < Arrows.Length; i++)
            if (held[i]) Input.KeyUp(Arrows[i].Key);
        if (IsRunning) Frames(1);
    }
}
