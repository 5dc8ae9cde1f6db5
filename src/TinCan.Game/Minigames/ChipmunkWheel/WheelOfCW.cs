namespace TinCan.Game.Minigames.ChipmunkWheel;

/// <summary>
/// One wheel of the ride, turned about its hub. Its picture repeats every 60 degrees and is drawn turned 3 degrees at a
/// time, so a turn only picks the nearest of twenty upright pictures: a big picture turned as it is drawn would cost more
/// than all the rest of the screen.
/// </summary>
public sealed class WheelOfCW : Node
{
    public const float Repeat = 60, TurnStep = 3;

    const string Path = "minigames/chipmunk-wheel/wheel";
    const int Turns = (int)(Repeat / TurnStep);

    static readonly string[] Pictures = [.. Enumerable.Range(0, Turns).Select(turn => $"{Path}:turn-{turn}")];

    readonly Image picture;
    float angle;

    /// <param name="side">The wheel's width and height.</param>
    public WheelOfCW(float side)
    {
        Size = new(side);
        picture = Add(new Image(Pictures[0], side));
    }

    /// <summary>How far the wheel is turned, in degrees anticlockwise.</summary>
    public float Angle
    {
        get => angle;
        set
        {
            angle = value;
            // The pictures turn clockwise.
            float clockwise = ((-value % Repeat) + Repeat) % Repeat;
            picture.Path = Pictures[(int)MathF.Round(clockwise / TurnStep) % Turns];
        }
    }
}
