namespace TinCan.Game.TownLife.Jamsil;

/// <summary>A boat on the river of the map, sailing slowly to and fro along its stretch of water; in the blue of the night by night.</summary>
public sealed class ShipOfJamsil : Node
{
    static readonly Color Night = new(0.6f, 0.64f, 0.86f);

    readonly Image img_this;
    readonly float from, to, speed;
    float heading = 1;

    /// <param name="from">The pixel column where the boat turns back; <paramref name="to"/> is the other one.</param>
    public ShipOfJamsil(string picture, float from, float to, float speed)
    {
        (this.from, this.to, this.speed) = (from, to, speed);
        img_this = Add(new Image(picture));
    }

    public bool IsNight { get; private set; }

    public void SetTime(bool bNight) => (IsNight, img_this.Tint) = (bNight, bNight ? Night : Color.White);

    // Drawn bow to the right, and mirrored to sail left.
    protected override void OnUpdate()
    {
        var (left, right) = (Math.Min(from, to), Math.Max(from, to));
        float x = Canvas.ToPixel(Position).X + heading * speed * Time.DeltaTime;
        if (x > right || x < left) heading = -heading;
        img_this.Scale = new(heading, 1);
        Position = Canvas.FromPixel(Math.Clamp(x, left, right), Canvas.ToPixel(Position).Y);
    }
}
