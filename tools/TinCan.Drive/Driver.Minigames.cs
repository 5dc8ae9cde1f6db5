namespace TinCan.Drive;

public sealed partial class Driver
{
    static readonly Engine.Input.Key[] Fingers =
    [
        Engine.Input.Key.Space, Engine.Input.Key.A, Engine.Input.Key.S, Engine.Input.Key.D, Engine.Input.Key.F,
        Engine.Input.Key.J, Engine.Input.Key.K, Engine.Input.Key.L, Engine.Input.Key.Semicolon,
    ];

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
}
